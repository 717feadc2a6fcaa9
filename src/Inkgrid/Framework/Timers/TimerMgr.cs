namespace Inkgrid.Framework.Timers;

/// <summary>
/// Runs callbacks after a delay or at a period of game time, each under a name. Additions and removals wait for the
/// next update, so a callback may add and cancel timers freely; a new timer replaces one of the same name.
/// </summary>
public sealed partial class TimerMgr : Behaviour
{
    private static TimerMgr? _Instance;

    private readonly OrderedDictionary<string, Timer> m_TimerList = [];
    private readonly OrderedDictionary<string, Timer> m_AddTimerList = [];
    private readonly HashSet<string> m_DestroyTimerList = [];

    public enum TIMER_MODE
    {
        /// <summary>Runs once.</summary>
        NORMAL,

        /// <summary>Runs every period.</summary>
        REPEAT,
    }

    /// <summary>The manager that the root object made when the game started.</summary>
    public static TimerMgr Instance =>
        _Instance.Exists() ? _Instance : throw new InvalidOperationException("The root object does not exist yet.");

    public bool AddTimer(string key, float duration, TimerManagerHandler handler) =>
        Internal_AddTimer(key, TIMER_MODE.NORMAL, duration, handler);

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandler handler) =>
        Internal_AddTimer(key, TIMER_MODE.REPEAT, duration, handler);

    public bool AddTimer(string key, float duration, TimerManagerHandlerArgs handler, object[] args) =>
        Internal_AddTimer(key, TIMER_MODE.NORMAL, duration, handler, 0, args);

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs handler, object[] args) =>
        Internal_AddTimer(key, TIMER_MODE.REPEAT, duration, handler, 0, args);

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs handler, int times, object[] args) =>
        Internal_AddTimer(key, TIMER_MODE.REPEAT, duration, handler, times, args);

    /// <summary>Queues a timer whose period counts from now; false for an empty key or a negative duration.</summary>
    public bool Internal_AddTimer(string key, TIMER_MODE mode, float duration, TimerManagerHandler handler) =>
        Queue(new Timer(this, key, mode, handler) { Duration = duration });

    /// <param name="times">How often a repeating timer runs; 0 for no limit.</param>
    public bool Internal_AddTimer(
        string key, TIMER_MODE mode, float duration, TimerManagerHandlerArgs handler, int times, object[] args) =>
        Queue(new Timer(this, key, mode, () => handler(args)) { Duration = duration, Times = times });

    /// <summary>Queues the removal of a running timer. One that has yet to join is left: see <see cref="Cancel"/>.</summary>
    public bool Destroy(string key)
    {
        if (!IsRunning(key))
        {
            return false;
        }

        m_DestroyTimerList.Add(key);
        return true;
    }

    /// <summary>As <see cref="Destroy"/>, but for certain: neither a timer added nor one due in this very frame runs.</summary>
    public void Cancel(string key)
    {
        m_AddTimerList.Remove(key);
        BreakTimer(key);
        Destroy(key);
    }

    public void ClearTimerWithPrefix(string prefix) => KeysWithPrefix(prefix).ForEach(key => Destroy(key));

    public void BreakTimer(string key) => Find(key)?.Break();

    public void ResumeTimer(string key) => Find(key)?.Resume();

    public void BreakTimerWithPrefix(string prefix) => KeysWithPrefix(prefix).ForEach(BreakTimer);

    public void ResumeTimerWithPrefix(string prefix) => KeysWithPrefix(prefix).ForEach(ResumeTimer);

    /// <summary>Whether a timer has joined and not yet been removed.</summary>
    public bool IsRunning(string key) => m_TimerList.ContainsKey(key);

    public float GetTimerLeft(string key) => Find(key)?.TimeLeft ?? 0;

    public float GetTimerLeftWithPrefix(string prefix) => KeysWithPrefix(prefix) is [var key, ..] ? GetTimerLeft(key) : 0;

    public void setTimerDuration(string key, float duration) => Find(key)?.Duration = duration;

    protected override void OnCreate()
    {
        if (_Instance.Exists())
        {
            Remove();
            return;
        }

        _Instance = this;
    }

    protected override void OnUpdate()
    {
        foreach (var key in m_DestroyTimerList)
        {
            m_TimerList.Remove(key);
        }

        foreach (var (key, timer) in m_AddTimerList)
        {
            m_TimerList[key] = timer;
        }

        m_DestroyTimerList.Clear();
        m_AddTimerList.Clear();
        RunTimers(instant: false);
    }

    protected override void OnAfterUpdate() => RunTimers(instant: true);

    /// <summary>Offers a run either to the timers without a duration or to all the others.</summary>
    private void RunTimers(bool instant)
    {
        foreach (var (_, timer) in m_TimerList)
        {
            if ((timer.Duration == 0) == instant)
            {
                timer.Run();
            }
        }
    }

    private bool Queue(Timer timer)
    {
        if (string.IsNullOrEmpty(timer.Name) || timer.Duration < 0)
        {
            return false;
        }

        m_AddTimerList[timer.Name] = timer;
        return true;
    }

    private Timer? Find(string key) => m_TimerList.GetValueOrDefault(key);

    private List<string> KeysWithPrefix(string prefix) =>
        [.. m_TimerList.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];
}
