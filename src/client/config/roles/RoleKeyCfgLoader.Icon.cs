/*
 * Picks the sex sprite: 0 gives Sex_Boy, any other value Sex_Girl, including the -1 of an unknown
 * role key.
 */
using Stillhunt.Client.Presentation;

namespace Stillhunt.Client.Config;

public sealed partial class RoleKeyCfgLoader
{
    public void SetSexSpriteName(SImage img, int rolekey) => img.SetSpriteName(GetSexByRoleKey(rolekey) == 0 ? "Sex_Boy" : "Sex_Girl");
}
