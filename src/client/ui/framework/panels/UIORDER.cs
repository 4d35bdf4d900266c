namespace Stillhunt.Client.UI.Framework;

/// <summary>The range of canvas sorting orders that each <see cref="UILAYER"/> is meant to stay in.</summary>
public enum UIORDER
{
    LowStart = 0,
    LowEnd = 999,
    NormalStart = 1000,
    NormalEnd = 9999,
    HighStart = 10000,
}
