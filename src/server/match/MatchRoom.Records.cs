/*
 * Keeps one scoreboard row per participant in the scene's records and pays out the rewards when a
 * match ends. The camp decides which record a row belongs to, so it must be set before a row is
 * added or updated. Rows are built afresh from the participant's present state and found again by
 * the player's id in column 0. Finish sets the winner in the scene before it calls Reward, because
 * the rows read it from there.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Lobby;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    private const int WinnerGold = 60;
    private const int LoserGold = 20;
    private const int GoldPerCatch = 10;
    private const int WinnerExp = 30;
    private const int LoserExp = 10;
    private const int WinnerCups = 3;
    private const int ExpPerLevel = 100;

    /// <summary>
    /// Mutants share the seekers' record, as does any camp other than the hiders'.
    /// </summary>
    private static string RecordOf(Participant participant) =>
        participant.Camp == PlayerCamp.player_camp_hider ? RecordNames.HiderObjRec : RecordNames.SeekerObjRec;

    private void AddToRecords(Participant participant) => Scene.AddRow(RecordOf(participant), Row(participant));

    /// <summary>Writes what changed of the participant's row; cells that stay the same are not sent.</summary>
    private void UpdateRecord(Participant participant)
    {
        var record = RecordOf(participant);
        // A participant without a row in its present camp's record is passed over; no row is added
        // here.
        if (Scene.FindRow(record, 0, participant.Player.GetLong(PlayerProps.RGuid)) is not (>= 0 and var row))
        {
            return;
        }

        var cells = Row(participant);
        for (var column = 0; column < cells.Length; column++)
        {
            Scene.SetCell(record, row, column, cells[column]);
        }
    }

    /// <summary>An infected hider's row leaves the hiders' record for the seekers'.</summary>
    private void MoveToSeekers(Participant infected)
    {
        if (Scene.FindRow(RecordNames.HiderObjRec, 0, infected.Player.GetLong(PlayerProps.RGuid)) is >= 0 and var row)
        {
            Scene.RemoveRow(RecordNames.HiderObjRec, row);
        }

        // The camp changes before the row is added, since both the choice of record and the row's
        // cells depend on it.
        infected.Camp = PlayerCamp.player_camp_mutant;
        AddToRecords(infected);
    }

    private void RemoveFromRecords(Participant participant)
    {
        var guid = participant.Player.GetLong(PlayerProps.RGuid);
        // Searches by id whatever the camp, and skips a record that has no such row.
        foreach (var record in new[] { RecordNames.AllObjRec, RecordNames.HiderObjRec, RecordNames.SeekerObjRec })
        {
            if (Scene.FindRow(record, 0, guid) is >= 0 and var row)
            {
                Scene.RemoveRow(record, row);
            }
        }
    }

    /// <summary>
    /// A hider's row: id, name, level, icon, role key, model, three times alive, clones, copies, state, gold, experience,
    /// cups and whether the results show it. A seeker's has a kind, catches and its time alive in place of the times.
    /// </summary>
    private Value[] Row(Participant participant)
    {
        var player = participant.Player;
        // Whole seconds, rounded down: from 10,000 to 75,500 ms gives 65. The clock runs on until
        // AliveUntil is set, and before AliveFrom is set Now stands in for it.
        var alive = (int)(((participant.AliveUntil > 0 ? participant.AliveUntil : Now) - (participant.AliveFrom > 0 ? participant.AliveFrom : Now)) / 1000);
        var isHider = participant.Camp == PlayerCamp.player_camp_hider;
        // Stays 0 until a winner is set, then is 1 for the winning side's rows; mutants count with
        // the seekers.
        var shown = Scene.GetInt(SceneProps.MatchState) is var won and > 0
            && (won == (int)matchstate.match_state_hider) == isHider ? 1 : 0;
        return
        [
            player.GetLong(PlayerProps.RGuid), player.GetText(PlayerProps.Name), player.GetInt(PlayerProps.Level), player.GetText(PlayerProps.Hat),
            player.GetInt(PlayerProps.RoleKey), CharacterModel(participant),
            0, isHider ? 0 : participant.Catches, alive, participant.Clones, participant.Copies, (int)participant.State,
            participant.Gold, participant.Exp, participant.Cup, shown,
        ];
    }

    /// <summary>The character that a player is, whatever prop it has become.</summary>
    private static string CharacterModel(Participant participant) =>
        participant.Session?.Role?.ModelName ?? participant.Bot?.Character ?? participant.Player.GetText(PlayerProps.ModelName);

    private void Reward(matchstate winner)
    {
        foreach (var participant in participants.Where(participant => participant.IsInGame))
        {
            // True when both tests agree, so a mutant wins with the seekers.
            var won = (participant.Camp == PlayerCamp.player_camp_hider) == (winner == matchstate.match_state_hider);
            // A winner with two catches gets 60 + 20 = 80.
            participant.Gold = (won ? WinnerGold : LoserGold) + (participant.Catches * GoldPerCatch);
            participant.Exp = won ? WinnerExp : LoserExp;
            participant.Cup = won ? WinnerCups : 0;
            if (participant.Role is { } role)
            {
                var player = participant.Player;
                player.Add(PlayerProps.GoldCoin, participant.Gold);
                player.Add(PlayerProps.TotalGames, 1);
                player.Add(PlayerProps.TotalWins, won ? 1 : 0);
                player.Add(PlayerProps.TotalGameTime, participant.PlayingFrom > 0 ? (int)(Now - participant.PlayingFrom) : 0);
                role.Exp += participant.Exp;
                RoleStats.Count(role, DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(Now).UtcDateTime), won, participant.Cup);
                RoleStats.Show(player, role);
                // Uses the experience just added: 250 in total gives 1 + 2 = level 3. The maximum
                // keeps a higher level from dropping.
                player.Set(PlayerProps.Level, Math.Max(player.GetInt(PlayerProps.Level), 1 + (role.Exp / ExpPerLevel)));
            }

            if (participant is { IsAway: true, Role: { } absent })
            {
                // Comes after the totals are added, so that they are part of what is saved.
                server.SaveAway(participant.Player, absent);
            }

            // Comes last, so the row shows the new gold, experience and cups.
            UpdateRecord(participant);
        }
    }
}
