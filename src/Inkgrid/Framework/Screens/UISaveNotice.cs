/*
 * Shows a message chosen by PlayerStore.Trouble, with one button that closes the page. The
 * template leaves the message empty, and Awake fills it in after moving the page to the root. The
 * text is chosen in Awake and not on each Refresh, so Trouble must be settled before the page is
 * created.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

/// <summary>Tells the player that the stored record could not be read, and what was done about it.</summary>
public sealed class UISaveNotice : UIPage
{
    public UISaveNotice()
        : base(UIType.None, UIMode.DoAnimate, UICollider.None) => uiPath = "UIPrefab/UISaveNotice";

    public override void Awake(Node go)
    {
        base.Awake(go);

        // Above every layer, since the tutorial's mask may come up at the same time.
        go.SetParent(UIRoot.Instance.root);
        RegistBtnAndClick("Image/okbutton", PageMgr.ClosePage<UISaveNotice>);
        // Each Say is given the simplified text first and the traditional one second. The last
        // case takes every value not listed, Locked among them: the record could be neither read
        // nor moved, so the session goes unsaved rather than overwrite it.
        RegistCompent<Text>("Image/message").Value = PlayerStore.Trouble switch
        {
            SaveTrouble.Restored => Say(
                "存档无法读取，\n已恢复到上一次保存的进度。\n原文件另存在存档文件夹中。",
                "存檔無法讀取，\n已恢復到上一次儲存的進度。\n原檔案另存在存檔資料夾中。"),
            SaveTrouble.Reclaimed => Say(
                "存档文件不见了，\n已恢复到上一次保存的进度。",
                "存檔檔案不見了，\n已恢復到上一次儲存的進度。"),
            SaveTrouble.Repaired => Say(
                "存档有缺损，\n缺损处已改为可用的数值。\n原文件另存在存档文件夹中。",
                "存檔有缺損，\n缺損處已改為可用的數值。\n原檔案另存在存檔資料夾中。"),
            SaveTrouble.StartedAfresh => Say(
                "存档无法读取，\n游戏将从头开始。\n原文件另存在存档文件夹中。",
                "存檔無法讀取，\n遊戲將從頭開始。\n原檔案另存在存檔資料夾中。"),
            _ => Say(
                "存档无法读取，也无法移走。\n为了不覆盖它，\n本次游戏不会保存。",
                "存檔無法讀取，也無法移走。\n為了不覆蓋它，\n本次遊戲不會儲存。"),
        };
    }

    [Template("UIPrefab/UISaveNotice")]
    internal static Node Template() => Popup(
        nameof(UISaveNotice),
        Scroll("Image", 540, Say("存档损坏", "存檔損壞")).With(
            Icon("icon", "icons/save", 96).At(0, 148),
            Label("message", "", Theme.Message, PaperWidth, 170).At(0, 4),
            TextButton("okbutton", Tone.Cinnabar, "知道了").At(0, -156)));
}
