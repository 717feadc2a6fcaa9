using Dravek.Util;

namespace Inkgrid.Framework.Pages;

/// <summary>How pages, rows and cells get hold of the parts of their templates.</summary>
public static class Wiring
{
    /// <summary>
    /// The component of the child at a path, or for <see cref="Node"/> the child itself. A missing child is a fault of the
    /// template: it is logged and gives null, which callers need not expect.
    /// </summary>
    public static T RegistCompent<T>(this Node? owner, string path)
        where T : class
    {
        var child = owner?.Find(path);
        if (owner is not null && child is null)
        {
            Log.Warning(path);
        }

        return (child as T ?? child?.Get<T>())!;
    }

    /// <summary>Makes a child button click and call <paramref name="onClick"/> with its node's name.</summary>
    /// <param name="first">Runs before anything else on each click.</param>
    public static Button RegistBtnAndClick(
        this Node? owner, string path, Action<string> onClick, bool isScaleAnim = false, Action? first = null)
    {
        var button = owner.RegistCompent<Button>(path);
        button?.Clicked += () =>
        {
            first?.Invoke();
            if (isScaleAnim)
            {
                UIUtil.BtnScaleAnim(button.Node, 1.1f, 0.95f);
            }

            SoundMgr.Inst.PlaySound("button");
            onClick(button.Node.Name);
        };
        return button!;
    }
}
