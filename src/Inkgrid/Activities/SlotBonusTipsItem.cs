/*
 * Shows one prize of the slot machine: the same symbol in three images, then the picture and
 * amount of what it pays. Template names the images img_icon0 to img_icon2 and OnCreate collects
 * them by those names. Init needs OnCreate to have run, since until then the icon array is empty
 * and the other fields are null.
 */
using Inkgrid.Activities;
using static Inkgrid.Framework.Styling.Kit;

namespace Game;

/// <summary>A row of the slot machine's prize table: a symbol three times, and what that pays.</summary>
public sealed class SlotBonusTipsItem : LivingObj
{
    /// <summary>
    /// Template and OnCreate both count by this, so the nodes made and the paths looked up stay in
    /// step.
    /// </summary>
    private const int IconCount = 3;

    private Image[] _imgIcons = [];
    private Image _imgBonus = null!;
    private Text _textNum = null!;

    public void Init(slotCell cell)
    {
        foreach (var icon in _imgIcons)
        {
            icon.Show(SlotUtils.getSlotSpriteFrame(cell));
        }

        _imgBonus.Show(Art($"slot/{cell.bonusImg}"));
        _textNum.Value = $"x{cell.num}";
    }

    public Button RegistBtnAndClick(string path, Action<string> onClick) => Node.RegistBtnAndClick(path, onClick);

    /// <summary>
    /// The symbols sit 56 apart at x = -107, -51 and 5, which centres them on the well at -51.
    /// </summary>
    [Template($"{ResourceMgr.cfg_WordCellBasePath}/SlotBonusTipsItem")]
    internal static Node Template() => Skin("SlotBonusTipsItem", "card", 306, 102)
        .With(Skin("symbols", "well", 182, 74).At(-51, 3))
        .With(Enumerable.Range(0, IconCount).Select(static i =>
            Picture($"img_icon{i}", "slot/item01").Scaled(0.54f).At((56 * i) - 107, 3)))
        .With(Picture("img_bonus", "slot/cy_coin").Scaled(0.8f).At(72, 3), Label("txt_num", "", Theme.Accent(32), 48).At(119, 2));

    protected override void OnCreate()
    {
        _imgIcons = [.. Enumerable.Range(0, IconCount).Select(i => Node.RegistCompent<Image>($"img_icon{i}"))];
        _imgBonus = Node.RegistCompent<Image>("img_bonus");
        _textNum = Node.RegistCompent<Text>("txt_num");
    }
}
