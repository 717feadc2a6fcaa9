using Inkgrid.Engine;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

/// <summary>The save on closing has failed: the window stays open until the player has tried again, or chosen to lose it.</summary>
public sealed class UISaveFailed : UIPage
{
    public UISaveFailed()
        : base(UIType.None, UIMode.DoAnimate, UICollider.None) => uiPath = "UIPrefab/UISaveFailed";

    public override void Awake(Node go)
    {
        base.Awake(go);

        // Above every layer, like the notice of a damaged save.
        go.SetParent(UIRoot.Instance.root);
        RegistBtnAndClick("Image/retrybutton", OnRetryClick);
        RegistBtnAndClick("Image/quitbutton", GameLoop.WantEnd);
    }

    private static void OnRetryClick()
    {
        if (GameRoot.Inst.SaveToQuit())
        {
            GameLoop.WantEnd();
        }
    }

    [Template("UIPrefab/UISaveFailed")]
    internal static Node Template() => Popup(
        nameof(UISaveFailed),
        Scroll("Image", 600, Say("无法存档", "無法存檔")).With(
            Icon("icon", "icons/save", 96).At(0, 178),
            Label(
                    "message",
                    Say(
                        "存档写入失败，请检查磁盘。\n现在退出，上次存档之后的进度\n将会丢失。",
                        "存檔寫入失敗，請檢查磁碟。\n現在退出，上次存檔之後的進度\n將會遺失。"),
                    Theme.Message,
                    PaperWidth,
                    170)
                .At(0, 34),
            TextButton("retrybutton", Tone.Cinnabar, Say("再试一次", "再試一次"), 300).At(0, -116),
            TextButton("quitbutton", Tone.Paper, Say("仍然退出", "仍然退出"), 300).At(0, -216)));
}
