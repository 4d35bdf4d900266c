/*
 * Holds the keys of a player's properties, in groups set apart by blank lines. Each value repeats
 * its constant's name, but only the value is the key: renaming a constant leaves the key alone,
 * while editing the string makes it a different property. Being constants, the strings are also
 * copied into the assemblies that use them, which must be rebuilt after a change.
 */
namespace Stillhunt.Protocol;

/// <summary>The properties of a player, as the server names them.</summary>
public static class PlayerProps
{
    public const string Name = "Name";
    public const string RGuid = "RGuid";
    public const string GuildGuid = "GuildGuid";
    public const string RoleKey = "RoleKey";
    public const string EntityType = "EntityType";
    public const string Level = "Level";
    public const string RobotFlag = "RobotFlag";

    public const string GoldCoin = "GoldCoin";
    public const string Diamonds = "Diamonds";
    public const string BuyADSLastTime = "BuyADSLastTime";
    public const string HasBuyADS = "HasBuyADS";
    public const string LookAVNextTime = "LookAVNextTime";

    /// <summary>
    /// NameColor, Painting, Whistle, Rubber, Weapon, Ghost and Effect each have a table in
    /// RecordNames under the same name plus "Rec"; for Hat the table is "HatNameRec".
    /// </summary>
    public const string ModelName = "ModelName";
    public const string Controller = "Controller";
    public const string Hat = "Hat";
    public const string NameColor = "NameColor";
    public const string Painting = "Painting";
    public const string Whistle = "Whistle";
    public const string Rubber = "Rubber";
    public const string Weapon = "Weapon";
    public const string Ghost = "Ghost";
    public const string Effect = "Effect";

    public const string RoomCamp = "RoomCamp";
    public const string HP = "HP";
    public const string MaxHP = "MaxHP";
    public const string MaxHPAdd = "MaxHPAdd";
    public const string MaxHPMul = "MaxHPMul";
    public const string Dead = "Dead";
    public const string LockStatus = "LockStatus";
    public const string XYStatus = "XYStatus";
    public const string SelfInvincible = "SelfInvincible";
    public const string AtkDis = "AtkDis";
    public const string AtkDisAdd = "AtkDisAdd";
    public const string CollideRadius = "CollideRadius";

    /// <summary>
    /// Like MaxHP above, both speeds have an Add and a Mul key beside the plain one, whereas AtkDis
    /// has only Add.
    /// </summary>
    public const string MoveSpeed = "MoveSpeed";
    public const string MoveSpeedAdd = "MoveSpeedAdd";
    public const string MoveSpeedMul = "MoveSpeedMul";
    public const string JumpSpeed = "JumpSpeed";
    public const string JumpSpeedAdd = "JumpSpeedAdd";
    public const string JumpSpeedMul = "JumpSpeedMul";

    /// <summary>
    /// The daily and weekly keys run in parallel, with cups, games and wins for each period; the
    /// overall totals have a game time instead of cups.
    /// </summary>
    public const string TotalGames = "TotalGames";
    public const string TotalWins = "TotalWins";
    public const string TotalGameTime = "TotalGameTime";
    public const string DailyTotalCups = "DailyTotalCups";
    public const string DailyTotalGames = "DailyTotalGames";
    public const string DailyTotalWins = "DailyTotalWins";
    public const string WeeklyTotalCups = "WeeklyTotalCups";
    public const string WeeklyTotalGames = "WeeklyTotalGames";
    public const string WeeklyTotalWins = "WeeklyTotalWins";

    public const string ChangeComplete = "ChangeComplete";
    public const string CustomGhost = "CustomGhost";
    public const string Render = "Render";
    public const string MountFacadeState = "MountFacadeState";
    public const string CutePet = "CutePet";
    public const string PetMovement = "PetMovement";
}
