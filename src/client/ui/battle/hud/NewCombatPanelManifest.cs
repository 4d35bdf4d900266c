/*
 * Holds the widget references that NewCombatPanel reads through its manifest field; there is no
 * logic here, and required makes an object initialiser that leaves one out fail to compile.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="NewCombatPanel"/>.</summary>
public sealed class NewCombatPanelManifest
{
    public required SimpleTween hidertween;
    public required SimpleTween seekertween;
    public required SimpleTween mutantween;
    public required Text hidernum;
    public required Text seekernum;
    public required Text mutannum;
    public required Transform tips;
    /// <summary>
    /// The three tips are the keys of m_sysTimerDic: InitPanelInfo sets their times to zero and
    /// OnUpdate ages each one separately.
    /// </summary>
    public required Transform tip1;
    public required Transform tip2;
    public required Transform tip3;
    public required Transform topTra;
    public required Text goldcoin;
    public required SImage p_icon;
    public required Text p_lv;
    public required Text p_name;
    public required Transform p_hp;
    /// <summary>
    /// InitPanelInfo hides this and seeker_state, so neither shows until a later step turns it on.
    /// </summary>
    public required Transform hide_state;
    public required Transform seeker_state;
    /// <summary>
    /// Of the timers, InitPanelInfo hides this one, game_start, countdownTimer, sceneinfoTimer and
    /// farattackTimer; the others keep the visibility they were laid out with.
    /// </summary>
    public required TimerCompoment campTimer;
    public required TimerCompoment audioTimer;
    public required TimerCompoment cloneTimer;
    public required TimerCompoment game_start;
    public required TimerCompoment gametimer;
    public required TimerCompoment countdownTimer;
    public required TimerCompoment commonTimer;
    public required Transform catch_win;
    public required Transform escape_win;
    public required Transform dead_tip;
    public required TimerCompoment deadTimer;
    public required Transform injured;
    /// <summary>
    /// ReadGameMode writes the translated mode name here and then hides it.
    /// </summary>
    public required Text mode;
    public required TimerCompoment sceneinfoTimer;
    public required TimerCompoment farattackTimer;
    public required TimerCompoment seerTimer;
    public required TimerCompoment propTimer;
    public required TimerCompoment invincibleTimer;
    public required TimerCompoment designTimer;
    public required TimerCompoment nojury;
    public required TimerCompoment mastertimer;
    public required Text addgoldcoin;
    public required UIAnimationComponent uIAnimationComponent;

    /// <summary>The room in which the marks of the things on the floor follow them.</summary>
    public required RectTransform pickmarks;

    /// <summary>The mark that each thing on the floor copies.</summary>
    public required Transform pickmark;
}
