namespace Stillhunt.Engine.Packages;

/// <summary>A piece of content that objects share and that a package can hold. See <see cref="SavedAttribute"/> for what is stored.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    /// <summary>Tells a host that it may free what it keeps for this asset. The asset's own data stays usable.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Grows with each asset released, for a host to watch.</summary>
    public static int Releases { get; private set; }

    public void Release()
    {
        if (!IsReleased)
        {
            IsReleased = true;
            Releases++;
        }
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
