/*
 * Fills one row of a ladder list from the name, level and picture that a subclass supplies through
 * RungOf, and draws it as locked or unlocked by the player's cleared stage. Init finds the
 * children by path, so the paths must match the names in Template, and it has to run before
 * updateItem.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

/// <summary>A row of a <see cref="LadderPage{TItem}"/>: a title, and whether it has been unlocked.</summary>
public abstract class LadderItem : ItemCell
{
    private Image picture = null!;
    private Node padlock = null!;
    private Text _textId = null!;
    private Text _textName = null!;
    private Text _textDesc = null!;
    private Color _originColor;

    public override void Init(Node go)
    {
        base.Init(go);
        picture = go.RegistCompent<Image>("Icon/picture");
        padlock = go.RegistCompent<Node>("padlock");
        _textId = go.RegistCompent<Text>("text_Id");
        _textName = go.RegistCompent<Text>("text_name");
        _textDesc = go.RegistCompent<Text>("txt_desc");
        // Kept because updateItem overwrites the colour for an unlocked rung; a row reused for a
        // locked one needs it back.
        _originColor = _textDesc.Color;
    }

    public override void updateItem(int index)
    {
        base.updateItem(index);
        // List indexes start at 0 and table keys at 1, so index 4 shows key 5. Without such a row,
        // the texts, picture and padlock are left as they were.
        if (RungOf(index + 1) is not var (name, level, art))
        {
            return;
        }

        // Reaching the level is enough: a rung of level 5 is locked at stage 4 and open at stage
        // 5.
        var isLocked = Global.gPlayerData.iPassStage < level;
        _textId.Value = $"{index + 1}";
        _textName.Value = name;
        _textDesc.Value = isLocked ? Say($"完成{level:D2}关解锁", $"完成{level:D2}關解鎖") : Say("已解锁", "已解鎖");
        _textDesc.Color = isLocked ? _originColor : Theme.Unlocked;
        picture.Sprite = Art(art);
        padlock.SetActive(isLocked);
    }

    internal static Node Template(Vector2 pictureSize) => Skin("row", "card", 500, 156).With(
        Skin("Icon", "well", 170, 130).At(-153, 3).With(Picture("picture", null, pictureSize.X, pictureSize.Y)),
        Skin("badge", "badge_rosewood", 44, 44).At(-222, 52),
        Label("text_Id", "", Theme.Light(22), 32).At(-222, 52),
        Label("text_name", "", Theme.Ink(38).Left(), 280).At(92, 30),
        Label("txt_desc", "", Theme.Soft(28).Left(), 230).At(67, -26),
        Icon("padlock", "icons/lock", 44).At(210, -24));

    /// <summary>The table's row under a key, or null.</summary>
    protected abstract (string Name, int Level, string Picture)? RungOf(int key);
}
