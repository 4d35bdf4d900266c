namespace Stillhunt.Client.UI.Framework;

/// <summary>A panel or list cell whose layout tells it where its widgets lie.</summary>
public interface IManifestOwner
{
    /// <summary>The class whose public fields are the widgets.</summary>
    Type ManifestType { get; }

    /// <summary>A JSON object that gives, for each field, the "path" of a child and the class "name" of a component on it.</summary>
    string PanelData { get; set; }
}
