namespace Inkgrid.Activities;

/// <summary>A page of a side activity: it pops in over the main menu, from the template that bears its name.</summary>
public abstract class ActivityPage : UIPage
{
    protected ActivityPage(UITopMode top = UITopMode.None)
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => (uiPath, topmode) = ($"UIPrefab/{GetType().Name}", top);

    /// <summary>The number that ends the name of one of a row of buttons, as in "btn_answer_2".</summary>
    protected static int NumberOf(string btnName) => CSUtils.Str2Int(btnName[(btnName.LastIndexOf('_') + 1)..]);

    /// <summary>Wires the three answer buttons under a child, and gives their texts.</summary>
    protected Text[] RegistAnswers(string parent, Action<string> onAnswer) =>
    [
        .. Enumerable.Range(0, ActivityKit.AnswerCount)
            .Select(index => RegistBtnAndClick($"{parent}/btn_answer_{index}", onAnswer).Node.RegistCompent<Text>("text")),
    ];

    /// <summary>Sets the light behind a new member of the family turning.</summary>
    protected void TurnLight() =>
        RegistCompent<Node>("img_bg_light").TweenRotation(360, 5).Eased(Ease.Linear).Looped(Tween.Forever);
}
