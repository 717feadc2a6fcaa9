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

    /// <summary>Says why, as far as it is known, each time the page shows: a try again may have met another reason.</summary>
    public override void Refresh()
    {
        base.Refresh();
        var reason = PlayerStore.Reason(PlayerStore.Fault);
        RegistCompent<Text>("Image/message").Value = PlayerStore.Trouble == SaveTrouble.Locked
            ? Say(
                $"存档无法读取，也无法移走：{reason}。\n本次游戏不会保存，现在退出，\n本次的进度将会丢失。",
                $"存檔無法讀取，也無法移走：{reason}。\n本次遊戲不會儲存，現在退出，\n本次的進度將會遺失。")
            : Say(
                $"存档写入失败，{reason}。\n现在退出，上次存档之后的进度\n将会丢失。",
                $"存檔寫入失敗，{reason}。\n現在退出，上次存檔之後的進度\n將會遺失。");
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
            Label("message", "", Theme.Message, PaperWidth, 170).At(0, 34),
            TextButton("retrybutton", Tone.Cinnabar, Say("再试一次", "再試一次"), 300).At(0, -116),
            TextButton("quitbutton", Tone.Paper, Say("仍然退出", "仍然退出"), 300).At(0, -216)));
}
