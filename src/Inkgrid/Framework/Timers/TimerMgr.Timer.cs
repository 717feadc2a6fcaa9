namespace Inkgrid.Framework.Timers;

public sealed partial class TimerMgr
{
    /// <summary>One named timer.</summary>
    private sealed class Timer(TimerMgr manager, string name, TIMER_MODE mode, TimerManagerHandler handler)
    {
        /// <summary>When the pause began; null while the timer is not paused.</summary>
        private double? m_BreakStart;

        private double m_BreakDuration;
        private int m_CurrentTimes;

        public string Name => name;

        public float Duration { get; set; }

        /// <summary>How often a repeating timer runs; 0 for no limit.</summary>
        public int Times { get; init; }

        /// <summary>When the current period began.</summary>
        public double StartTime { get; private set; } = Clock.GameTime;

        public float TimeLeft => (float)Math.Max(0, m_BreakDuration + Duration - (Clock.GameTime - StartTime));

        public void Break() => m_BreakStart ??= Clock.GameTime;

        public void Resume()
        {
            m_BreakDuration += Clock.GameTime - m_BreakStart ?? 0;
            m_BreakStart = null;
        }

        /// <summary>Calls the handler if the time is up. The next period counts from this frame, however late it is.</summary>
        public void Run()
        {
            if (m_BreakStart is not null || TimeLeft > 0)
            {
                return;
            }

            try
            {
                handler();
            }
            catch (Exception failure)
            {
                // One timer's failure must neither repeat in every frame nor hold up the others.
                Log.Failure(failure);
            }

            (StartTime, m_BreakDuration) = (Clock.GameTime, 0);
            if (mode == TIMER_MODE.NORMAL || ++m_CurrentTimes == Times)
            {
                manager.Destroy(name);
            }
        }
    }
}
