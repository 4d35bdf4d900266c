using System.Globalization;
using System.Numerics;
using System.Text;
using Stillhunt.Protocol;
using Stillhunt.Server.Lobby;
using Stillhunt.Server.Net;
using Stillhunt.Server.Social;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private const int ChatHistoryLength = 30;
    private const int MaxChatLength = 200;
    private const string WhisperUnheard = "whisper_unheard";

    /// <summary>What of a whisper's target is echoed to its speaker: room for any name a person would type.</summary>
    private const int MaxEchoedNameBytes = 4 * RoleNames.MaxBytes;

    /// <summary>What the history may fill of a message, leaving room for the tags and lengths of its arguments.</summary>
    private const int ChatHistoryBytes = WireLimits.MaxPayload / 2;

    /// <summary>Gold for watching an advert, and the wait before the next one pays.</summary>
    private const int AdvertGold = FreeGold.Amount;

    private const int DefaultAdvertPauseSeconds = 300;

    /// <summary>The letters that a mailbox keeps; a new one beyond them pushes the oldest out.</summary>
    private const int MaxLetters = 50;

    private readonly List<ChatLine> worldChat = [];
    private long nextLetterId = 1;

    private void RegisterLobby()
    {
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_QUERY_SERVER_TIME, (session, arguments) =>
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEND_SERVER_TIME, Value.Of(Argument(arguments, 1).AsLong()), Value.Of(Now)));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, Chat);
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_CHECK_CHAT, SendWorldChat);
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_ADVERT_PRIZE, (session, _) => GiveAdvertPrize(session));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_LOGOUT, (session, _) =>
        {
            // Logging out is leaving on purpose: no place is held in a match.
            LeaveMatch(session);
            session.Connection.Close();
        });
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_READ_LETTER, (session, arguments) => ChangeLetter(session, Argument(arguments, 1).AsLong(), LetterColumns.ReadFlag));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX, (session, arguments) => TakeAttachments(session, Argument(arguments, 1).AsLong()));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_DEL_LETTER, (session, arguments) => DeleteLetter(session, Argument(arguments, 2).AsLong()));
        RegisterShop();
    }

    private static Value Argument(Value[] arguments, int index) => index < arguments.Length ? arguments[index] : Value.None;

    /// <summary>Each session has a lobby of its own, where its player stands alone at the middle of the playroom.</summary>
    private void EnterLobby(Session session)
    {
        var lobby = new ServerObject(0, Data.Lobby?.sceneID ?? 1);
        var player = session.Player!;
        player.Position = Vector3.Zero;
        player.Facing = MathF.PI / 2;
        player.Set(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_init);
        RoleStats.Roll(session.Role!, BoardDay);
        RoleStats.Show(player, session.Role!);
        session.EnterScene(lobby, []);
    }

    private void Chat(Session session, Value[] arguments)
    {
        var (channel, text) = ((ClientChat_ChildMsg)Argument(arguments, 1).AsInt(), Argument(arguments, 3).AsText().Trim());
        if (text.Length is 0 or > MaxChatLength)
        {
            return;
        }

        var player = session.Player!;
        var line = new ChatLine(session.Name, text, Now, player.GetInt(PlayerProps.RoleKey), player.GetText(PlayerProps.Hat), player.GetInt(PlayerProps.Level));
        switch (channel)
        {
            case ClientChat_ChildMsg.CHATTYPE_WORLD:
                worldChat.Add(line);
                if (worldChat.Count > ChatHistoryLength)
                {
                    worldChat.RemoveAt(0);
                }

                SendChat(sessions.Where(other => other.IsInWorld), channel, line);
                break;
            case ClientChat_ChildMsg.CHATTYPE_WHISPER when FindOnline(Argument(arguments, 4).AsText()) is { } partner:
                SendChat(partner == session ? [session] : [session, partner], channel, line, partner.Name);
                break;
            case ClientChat_ChildMsg.CHATTYPE_WHISPER when Neighbourhood.Find(Argument(arguments, 4).AsText()) is { Online: > 0 } neighbour:
                // A neighbour that the friend list shows online takes the line, as a person would; the server plays it and
                // it does not answer.
                SendChat([session], channel, line, neighbour.Name);
                break;
            case ClientChat_ChildMsg.CHATTYPE_WHISPER:
                // Nobody of that name is here to hear it: the speaker still sees the line, and is told why no answer comes.
                // A name far longer than any role's is not echoed, since it could be longer than any message.
                SendChat([session], channel, line, Encoding.UTF8.GetByteCount(Argument(arguments, 4).AsText()) <= MaxEchoedNameBytes ? Argument(arguments, 4).AsText() : "");
                session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, WhisperUnheard);
                break;
            case ClientChat_ChildMsg.CHATTYPE_SCENE:
                var camp = player.GetInt(PlayerProps.RoomCamp);
                var frame = Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT, (int)channel, line.Speaker, line.Text, camp);
                foreach (var other in sessions.Where(other => other.Scene == session.Scene))
                {
                    other.Send(frame);
                }

                break;
        }
    }

    private Session? FindOnline(string name) => sessions.FirstOrDefault(other => other.IsInWorld && other.Name == name);

    private static void SendChat(IEnumerable<Session> listeners, ClientChat_ChildMsg channel, ChatLine line, string? target = null)
    {
        Value[] arguments = [(int)channel, line.Speaker, line.Text, line.Time, line.RoleKey, line.Hat, line.Level];
        var frame = Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT, target is null ? arguments : [.. arguments, target]);
        foreach (var listener in listeners)
        {
            listener.Send(frame);
        }
    }

    /// <summary>The world history in groups of six: speaker, text, time, role key, hat and level.</summary>
    private void SendWorldChat(Session session, Value[] arguments)
    {
        if ((ClientChat_ChildMsg)Argument(arguments, 1).AsInt() != ClientChat_ChildMsg.CHATTYPE_WORLD)
        {
            return;
        }

        // The newest lines that fit one message, oldest first.
        List<ChatLine> lines = [];
        var size = 0;
        for (var i = worldChat.Count - 1; i >= 0 && (size += Encoding.UTF8.GetByteCount(worldChat[i].Speaker + worldChat[i].Text + worldChat[i].Hat)) < ChatHistoryBytes; i--)
        {
            lines.Insert(0, worldChat[i]);
        }

        session.SendCustom(
            S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_CHAT_WORLD,
            [.. lines.SelectMany(line => new Value[] { line.Speaker, line.Text, line.Time, line.RoleKey, line.Hat, line.Level })]);
    }

    /// <summary>Pays for a watched advert unless the last one paid too recently.</summary>
    private void GiveAdvertPrize(Session session)
    {
        var player = session.Player!;
        if (player.GetLong(PlayerProps.LookAVNextTime) > Now)
        {
            return;
        }

        var pause = Data.Adverts is [{ interval_time: > 0 and var seconds }, ..] ? seconds : DefaultAdvertPauseSeconds;
        player.Add(PlayerProps.GoldCoin, AdvertGold);
        player.Set(PlayerProps.LookAVNextTime, Now + (pause * 1000L));
        GrantNotice(session, (ItemIds.Gold, AdvertGold));
    }

    /// <summary>Shows the client what it was given: item ids and counts.</summary>
    private static void GrantNotice(Session session, params (int Id, int Count)[] items) =>
        session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_GET_ITEM, string.Join(';', items.Select(item => FormattableString.Invariant($"{item.Id},{item.Count}"))));

    /// <summary>A letter from the server with gold attached.</summary>
    private void SendLetter(Session session, int gold)
    {
        // Each letter is saved with the whole mailbox, so a mailbox without bounds would slow every later letter down.
        while (session.Player!.Rows(RecordNames.RecvLetterRec).Count >= MaxLetters)
        {
            session.Player.RemoveRow(RecordNames.RecvLetterRec, 0);
        }

        var attachment = FormattableString.Invariant($"<mail><obj cfg=\"{ItemIds.Gold}\" amount=\"{gold}\"/></mail>");
        var date = DateTimeOffset.FromUnixTimeMilliseconds(Now).UtcDateTime.ToOADate();
        session.Player!.AddRow(
            RecordNames.RecvLetterRec,
            Value.Of(nextLetterId++), "server_practice", 0L, 0, 0, "mail_practice_title", $"mail_practice_body#{gold}", 0, attachment, date, 0, 0.0);
    }

    private static int FindLetter(Session session, long id) => session.Player!.FindRow(RecordNames.RecvLetterRec, LetterColumns.Id, Value.Of(id));

    private static void ChangeLetter(Session session, long id, int column)
    {
        if (FindLetter(session, id) is >= 0 and var row)
        {
            session.Player!.SetCell(RecordNames.RecvLetterRec, row, column, 1);
        }
    }

    private static void TakeAttachments(Session session, long id)
    {
        var player = session.Player!;
        if (FindLetter(session, id) is not (>= 0 and var row) || player.Rows(RecordNames.RecvLetterRec)[row][LetterColumns.Taken].AsInt() != 0)
        {
            return;
        }

        var gold = Attachments(player.Rows(RecordNames.RecvLetterRec)[row][LetterColumns.Attachment].AsText());
        var taken = session.Role!.TakenLetters;
        taken.Add(id);
        taken.RemoveRange(0, Math.Max(0, taken.Count - MaxLetters));
        session.IsDirty = true;
        player.SetCell(RecordNames.RecvLetterRec, row, LetterColumns.ReadFlag, 1);
        player.SetCell(RecordNames.RecvLetterRec, row, LetterColumns.Taken, 1);
        if (gold > 0)
        {
            player.Add(PlayerProps.GoldCoin, gold);
            GrantNotice(session, (ItemIds.Gold, gold));
        }
    }

    private static void DeleteLetter(Session session, long id)
    {
        if (FindLetter(session, id) is >= 0 and var row)
        {
            session.Player!.RemoveRow(RecordNames.RecvLetterRec, row);
        }
    }

    /// <summary>The gold of a letter's attachments, which are always the server's own.</summary>
    private static int Attachments(string xml) =>
        System.Xml.Linq.XDocument.Parse(xml).Descendants("obj")
            .Where(item => (string?)item.Attribute("cfg") == ItemIds.Gold.ToString(CultureInfo.InvariantCulture))
            .Sum(item => int.Parse((string?)item.Attribute("amount") ?? "0", CultureInfo.InvariantCulture));
}
