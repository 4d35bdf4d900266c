using System.Globalization;
using System.Xml;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class PlayerInforBusinessPanel
{
    /// <summary>
    /// Fills the card from the attributes of "object/PlayerInfo/PropInfo", in the order of the card. A number that does not
    /// read stops the filling there, and what came before it stays.
    /// </summary>
    public void Fill(string reply)
    {
        if (PropInfo(reply) is not { } info)
        {
            return;
        }

        SetText(manifest.name, PlayerText.Shown(info.GetAttribute("Name")));
        SetText(manifest.level, info.GetAttribute("Level"));
        rguid = info.GetAttribute("RGuid");
        SetText(manifest.id, rguid.Length > 4 ? rguid[..^4] : "");
        switch (info.GetAttribute("Sex"))
        {
            case "":
                break;
            case "0":
                SetPhoto(manifest.sex, "Sex_Boy");
                break;
            default:
                SetPhoto(manifest.sex, "Sex_Girl");
                break;
        }

        if (!int.TryParse(info.GetAttribute("TotalGames"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var games))
        {
            return;
        }

        SetText(manifest.totalnum, games);
        if (!int.TryParse(info.GetAttribute("TotalWins"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var wins))
        {
            return;
        }

        SetText(manifest.winrate, WinRate(wins, games));
        if (!long.TryParse(info.GetAttribute("TotalGameTime"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var time))
        {
            return;
        }

        SetText(manifest.time, TimeOfDay(time));
        SetPhoto(manifest.icon, info.GetAttribute("Hat"));
    }

    private static XmlElement? PropInfo(string reply)
    {
        // The reply comes from the network: no DTD is read and nothing outside it is fetched.
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(reply), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            document.Load(reader);
        }
        catch (XmlException)
        {
            Log.Info("root is null");
            return null;
        }

        if (document.DocumentElement is not { Name: "object" } root)
        {
            Log.Info("root is null");
            return null;
        }

        return root["PlayerInfo"]?["PropInfo"];
    }
}
