namespace Inkgrid.Framework.Styling;

public static partial class Kit
{
    /// <summary>How far the middle of a button's face lies above the middle of the button, because of its lip.</summary>
    public const float FaceY = 5;

    /// <summary>A button with nothing on it yet.</summary>
    public static Node BlankButton(string name, Tone tone, float width, float height = 84) =>
        Skin(name, SkinOf("button", tone), width, height).Having<Button>();

    /// <summary>A button with a word on it, as the child "Text".</summary>
    public static Node TextButton(
        string name, Tone tone, string text, float width = 240, float height = 84, string label = "Text") =>
        BlankButton(name, tone, width, height).With(Label(label, text, Theme.On(tone, height * 0.43f), width - 44).At(0, FaceY));

    /// <summary>A button with an icon before its word, as the children "icon" and "Text".</summary>
    public static Node IconButton(
        string name, Tone tone, string icon, string text, float width = 340, float height = 84, string label = "Text") =>
        BlankButton(name, tone, width, height).Having(new RowLayout(10)).With(
            Icon("icon", icon, height * 0.6f).At(0, FaceY),
            Label(label, text, Theme.On(tone, height * 0.4f), width - 54 - (height * 0.6f)).At(0, FaceY));

    /// <summary>A gold button that says what it does and what that costs, as "Text", "cost/icon" and "cost/price".</summary>
    public static Node PriceButton(
        string name, string text, string currency, string price, float width = 400, float height = 84) =>
        BlankButton(name, Tone.Gold, width, height).Having(new RowLayout(8)).With(
            Label("Text", text, Theme.Ink(height * 0.4f), width - 140).At(0, FaceY),
            Skin("cost", "capsule", 88, 44).At(0, FaceY).With(
                Icon("icon", currency, 36).At(-17, 1),
                Label("price", price, Theme.Light(30), 32).At(19, 0)));

    /// <summary>Marks a button that pays or charges: a double click on it acts once, even if its page stays open.</summary>
    public static Node Paying(this Node button) => button.Set(static it => it.Require<Button>().Cooldown = 0.3f);

    /// <summary>The two ways to pay, one above the other, as "buttons/videobutton" and "buttons/diamondbutton".</summary>
    public static Node VideoOrDiamonds(string videoText, string diamondText, int price) => Group(
        "buttons",
        IconButton("videobutton", Tone.Jade, Video, videoText, 400).Paying().At(0, 49),
        PriceButton("diamondbutton", diamondText, Diamond, $"{price}").Paying().At(0, -49));

    /// <summary>A sunken label in the place of a row's button, which says why there is none.</summary>
    public static Node StateBadge(string name, string icon, string text, float width) =>
        Skin(name, "well", width, 60).Having(new RowLayout(6)).With(Icon("icon", icon, 34), Label("Text", text, Theme.Soft(26)));

    /// <summary>A square button with an icon over a caption, as the children "icon" and "Text".</summary>
    public static Node SquareButton(string name, Tone tone, string icon, string text) =>
        Picture(name, $"kit/{SkinOf("slab", tone)}").Having<Button>().With(
            Icon("icon", icon, 58).At(0, 19),
            Label("Text", text, Theme.On(tone, 24), 92).At(0, -25));

    /// <summary>A round cinnabar, paper or wooden button that shows only its "icon".</summary>
    public static Node RoundButton(string name, Tone tone, string icon, float size = 84) =>
        Skin(name, SkinOf("round", tone), size, size).Having<Button>().With(Icon("icon", icon, size * 0.62f).At(0, size / 28));

    public static Node TextField(string name, float width, string placeholder = "", bool digitsOnly = false, int maxLength = 32)
    {
        var style = digitsOnly ? Theme.Ink(32) : Theme.Ink(30).Left();
        var field = new InputField(style, Theme.Gold)
        {
            Placeholder = placeholder,
            DigitsOnly = digitsOnly,
            MaxLength = maxLength,
        };
        return Skin(name, "field", width, 64).Having(field);
    }

    /// <summary>A slider over whole numbers.</summary>
    public static Node NumberSlider(string name, float width, int min, int max, int start)
    {
        var (bar, knob) = (Bar("bar", width, 22), Picture("knob", "kit/knob"));
        return Group(name, bar, knob).Sized(width, 56).Having(new Slider(knob, bar.Child<Image>("fill"), min, max, start));
    }

    /// <summary>A tick box with its word; put several below a node that has a <see cref="ToggleGroup"/>.</summary>
    public static Node Choice(string name, string text, bool isOn, float width = 170)
    {
        var mark = Icon("mark", "icons/check", 46).At(3, 4);
        return Group(name, Skin("box", "field", 44, 44).At(22 - (width / 2), 0).With(mark))
            .With(Label("Text", text, Theme.Ink(28).Left(), width - 54).At(27, 0))
            .Sized(width, 56)
            .Having(new Toggle(mark, isOn));
    }
}
