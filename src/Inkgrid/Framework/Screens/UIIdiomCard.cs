/*
 * Present passes the callback along as page data, and Refresh picks it up, draws a random idiom
 * and starts the countdown. The countdown's end and the close button both lead to Finish, which
 * closes the page and reports true or false.
 */
namespace Inkgrid.Framework.Screens;

/// <summary>What the game shows for a rewarded video: an idiom to read for five seconds.</summary>
public sealed partial class UIIdiomCard : UIPage
{
    private const float ReadingSeconds = 5;

    private Action<bool>? onFinished;
    private Tween? countdown;

    public UIIdiomCard()
        : base(UIType.PopUp, UIMode.DoAnimate, UICollider.None) => uiPath = "UIPrefab/UIIdiomCard";

    /// <summary>Shows a card, and reports once whether the player sat it out.</summary>
    public static void Present(Action<bool> onFinished) => PageMgr.ShowPage<UIIdiomCard>(pageData: onFinished);

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("Image/closebutton", () => Finish(wasSatOut: false));
    }

    public override void Refresh()
    {
        base.Refresh();
        onFinished = (Action<bool>?)m_data;

        var dictionary = idiomDictConfig.getInstace();
        // Ids run from 1, and the draw relies on getCell finding a row for the id drawn.
        ShowIdiom(dictionary.getCell(Rng.Range(1, dictionary.RowNum + 1))!);

        var (bar, caption) = (RegistCompent<Image>("Image/bar/fill"), RegistCompent<Text>("Image/countdown"));
        var secondsShown = 0f;
        // A countdown left from an earlier showing would otherwise end this one early.
        countdown?.Kill();
        countdown = Tween.Value(gameObject, 0, 1, ReadingSeconds, Show).Eased(Ease.Linear).OnComplete(() => Finish(true));
        Show(0);

        void Show(float share)
        {
            // Rounded up, so the caption starts at 5 and reads 3 at half time; at the very end 0
            // is raised to 1.
            var secondsLeft = Math.Max(1, MathF.Ceiling(ReadingSeconds * (1 - share)));
            bar.FillAmount = share;
            // The caption is rewritten only when the number changes. Starting from 0, which is
            // never shown, makes the first call write it.
            if (secondsLeft != secondsShown)
            {
                secondsShown = secondsLeft;
                caption.Value = $"{secondsLeft}{Kit.Say("秒后获得奖励", "秒後獲得獎勵")}";
            }
        }
    }

    private void ShowIdiom(idiomDictCell entry)
    {
        Spell("Image/pinyin", entry.phonogram.Split(' '));
        Spell("Image/idiom", CSUtils.Characters(Kit.Say(entry.idiom, entry.idiom_t)));
        RegistCompent<Text>("Image/meaning").Value = Kit.Say(entry.desc, entry.desc_t);
    }

    /// <summary>
    /// Zip stops at the shorter side: surplus pieces are not shown, and surplus labels keep the
    /// text they had.
    /// </summary>
    private void Spell(string path, IEnumerable<string> pieces)
    {
        foreach (var (label, piece) in gameObject.Child(path).GetBelow<Text>().Zip(pieces))
        {
            label.Value = piece;
        }
    }

    /// <summary>
    /// The callback is cleared before it is called, so a second Finish reports nothing. It runs
    /// last, when the page is already closed.
    /// </summary>
    private void Finish(bool wasSatOut)
    {
        countdown?.Kill();
        var report = onFinished;
        onFinished = null;
        PageMgr.ClosePage<UIIdiomCard>();
        report?.Invoke(wasSatOut);
    }
}
