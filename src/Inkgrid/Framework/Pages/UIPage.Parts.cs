using Inkgrid.Idle;

namespace Inkgrid.Framework.Pages;

public abstract partial class UIPage
{
    /// <inheritdoc cref="Wiring.RegistCompent"/>
    public T RegistCompent<T>(string path)
        where T : class => gameObject.RegistCompent<T>(path);

    public T? AddCompentInChildren<T>(string path)
        where T : Component, new() => gameObject?.Find(path)?.Add<T>();

    /// <summary>Makes a child button click and call <paramref name="onClick"/> with its node's name.</summary>
    public Button RegistBtnAndClick(string path, Action<string> onClick, bool isScaleAnim = true) =>
        gameObject.RegistBtnAndClick(path, onClick, isScaleAnim, first: static () =>
        {
            if (PageMgr.GetPage<UIMainMenu>() is { } menu && menu.isActive())
            {
                menu.HideAnserWeakGuide();
            }
        });

    /// <summary>The same, for a handler that does not need the name.</summary>
    public Button RegistBtnAndClick(string path, Action onClick, bool isScaleAnim = true) =>
        RegistBtnAndClick(path, _ => onClick(), isScaleAnim);
}
