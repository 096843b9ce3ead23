using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Game.Screens.Overlays;

/// <summary>Shows the measured frame rate, under the memory figures.</summary>
public sealed class Fps_Display : FigureOverlay
{
    private const float Top = 120;

    /// <summary>When frames were last counted, in the clock's count of real time, which no change of the calendar moves.</summary>
    private long m_LastUpdateShowTime;
    private int m_FrameUpdate;

    /// <summary>The seconds over which frames are counted.</summary>
    public float m_UpdateShowDeltaTime { get; init; } = 0.1f;

    /// <summary>While off, the rate stays at its last value.</summary>
    public bool bOpenFPSDisplay { get; set; } = true;

    public float m_FPS { get; private set; }

    protected override void OnStart() => m_LastUpdateShowTime = Runtime.Clock.GetTimestamp();

    protected override void OnFrame()
    {
        if (!bOpenFPSDisplay)
            return;

        m_FrameUpdate++;
        var now = Runtime.Clock.GetTimestamp();
        var elapsed = (float)Runtime.Clock.GetElapsedTime(m_LastUpdateShowTime, now).TotalSeconds;
        if (elapsed >= m_UpdateShowDeltaTime)
            (m_FPS, m_FrameUpdate, m_LastUpdateShowTime) = (m_FrameUpdate / elapsed, 0, now);
    }

    protected override void OnDraw(IUiCanvas canvas) => DrawLabel(canvas, Top, $"FPS：{m_FPS}", bb);
}
