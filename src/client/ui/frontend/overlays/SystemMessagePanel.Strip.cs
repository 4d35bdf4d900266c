/*
 * Runs queued announcements through the strip one at a time. Announce starts a text at once when
 * the strip is free; otherwise the text waits until RunStrip, called from OnUpdate, has seen the
 * running one out.
 */
using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class SystemMessagePanel
{
    /// <summary>In interface units a second.</summary>
    private const float speed = 200;

    private readonly Queue<string> m_stringTips = [];

    /// <summary>How long the running announcement takes to pass; 0 when none runs.</summary>
    private float m_tipsTime;
    private float m_tipsMoveTime;

    private void Announce(string text)
    {
        m_stringTips.Enqueue(text);
        if (m_tipsTime == 0)
        {
            StartNextAnnouncement();
        }
    }

    private void StartNextAnnouncement()
    {
        SetActive(manifest.m_tips, m_stringTips.Count > 0);
        if (m_stringTips.TryDequeue(out var text))
        {
            SetText(manifest.m_tipsText, text);
            // Measured after the text is set, because the width depends on it. A text 600 wide in
            // a strip 400 wide travels 1000 units, from 500 to about -500, in 5 seconds.
            var distance = manifest.m_tipsText.PreferredWidth + manifest.m_tips.Size.X;
            manifest.m_tipsTextTransform.LocalPosition = new Vector3(distance / 2, 0, 0);
            m_tipsTime = distance / speed;
        }
    }

    private void RunStrip()
    {
        if (m_tipsTime == 0)
        {
            StartNextAnnouncement();
        }
        else if ((m_tipsMoveTime += Clock.DeltaTime) <= m_tipsTime)
        {
            manifest.m_tipsTextTransform.LocalPosition -= Vector3.UnitX * (speed * Clock.DeltaTime);
        }
        else
        {
            // Both go back to 0, or the next text would start with time already used up.
            m_tipsTime = m_tipsMoveTime = 0;
            SetActive(manifest.m_tips, false);
        }
    }
}
