namespace Stillhunt.Protocol;

/// <summary>The sprite names of the avatars that a player can own, which the content draws and the server hands out.</summary>
public static class AvatarNames
{
    public const string Fox = "Avatar_Fox";
    public const string Cat = "Avatar_Cat";
    public const string Bear = "Avatar_Bear";
    public const string Owl = "Avatar_Owl";
    public const string Frog = "Avatar_Frog";
    public const string Panda = "Avatar_Panda";
    public const string Rabbit = "Avatar_Rabbit";
    public const string Penguin = "Avatar_Penguin";
    public const string Chick = "Avatar_Chick";
    public const string Pig = "Avatar_Pig";

    public static readonly string[] All = [Fox, Cat, Bear, Owl, Frog, Panda, Rabbit, Penguin, Chick, Pig];
}
