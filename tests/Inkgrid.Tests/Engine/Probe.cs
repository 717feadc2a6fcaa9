/*
 * Records hooks and pointer events as short words in one list, in the order they arrive, so that a
 * test can compare a whole course of events with a single string. Tests attach it to a node, act,
 * and then call Take or TakePointer, which both empty the list. Tests may also add words of their
 * own to Events to see where these fall among the hooks.
 */
namespace Inkgrid.Tests.Engine;

/// <summary>Writes down every hook and pointer event that it receives.</summary>
internal sealed class Probe : Behaviour, IHoverHandler, IPressHandler, IDragHandler
{
    public List<string> Events { get; } = [];

    /// <summary>Runs in the enable and the disable hook.</summary>
    public Action? Switched { get; set; }

    /// <summary>What has happened since the last asking.</summary>
    public string Take()
    {
        var events = string.Join(' ', Events);
        Events.Clear();
        return events;
    }

    /// <summary>
    /// Drops the words that depend on how many frames ran, and drag with them. Others, such as
    /// disable or pause, stay in the result.
    /// </summary>
    public string TakePointer()
    {
        Events.RemoveAll(static name => name is "create" or "enable" or "start" or "update" or "after" or "drag");
        return Take();
    }

    public void OnPointerEnter() => Events.Add("enter");

    public void OnPointerExit() => Events.Add("exit");

    public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

    public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

    public void OnPointerClick(PointerEvent pointer) => Events.Add("click");

    public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

    public void OnDrag(PointerEvent pointer) => Events.Add("drag");

    public void OnEndDrag(PointerEvent pointer) => Events.Add(pointer.IsCancelled ? "cancel" : "drop");

    protected override void OnCreate() => Events.Add("create");

    protected override void OnEnable() => Switch("enable");

    protected override void OnStart() => Events.Add("start");

    protected override void OnUpdate() => Events.Add("update");

    protected internal override void OnAfterUpdate() => Events.Add("after");

    protected internal override void OnPause(bool paused) => Events.Add(paused ? "pause" : "resume");

    protected override void OnDisable() => Switch("disable");

    protected override void OnDestroy() => Events.Add("destroy");

    /// <summary>
    /// Records the word before the callback runs, so it stands even if the callback moves or
    /// destroys the node.
    /// </summary>
    private void Switch(string name)
    {
        Events.Add(name);
        Switched?.Invoke();
    }
}
