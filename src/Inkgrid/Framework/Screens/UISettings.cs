/*
 * Shows the player's sound and vibration settings and changes them. Awake finds the images and
 * wires the buttons, and Refresh puts the knobs in place without motion. A press goes to Flip,
 * which changes the setting at once, slides the knob across and lets Rest settle its picture and
 * place.
 */
namespace Inkgrid.Framework.Screens;

/// <summary>The switches for sound and vibration.</summary>
public sealed partial class UISettings : UIPage
{
    /// <summary>How far a knob slides to either side. On is to the left.</summary>
    private const float Travel = 31;

    private Image m_SoundImage = null!;
    private Image m_ShakeImage = null!;
    private Image m_SoundIcon = null!;

    public UISettings()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => uiPath = "UIPrefab/UISettings";

    private static PlayerData Player => Global.gPlayerData;

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("Image/ClosBtn", PageMgr.ClosePage<UISettings>);
        m_SoundImage = RegistCompent<Image>("Image/PlaySoundBox/CtrlBg/Checkmark");
        m_ShakeImage = RegistCompent<Image>("Image/ShakeBox/CtrlBg/Checkmark");
        m_SoundIcon = RegistCompent<Image>("Image/PlaySoundBox/icon");
        RegistBtnAndClick("Image/PlaySoundBox/CtrlBg", OnChangeSound);
        RegistBtnAndClick("Image/ShakeBox/CtrlBg", OnChangeShake);
    }

    public override void Refresh()
    {
        base.Refresh();
        InitState();
    }

    /// <summary>
    /// On means a negative x: a distance of 31 puts the knob at -31 when on and at 31 when off.
    /// </summary>
    private static void Rest(Image knob, bool isOn, float distance)
    {
        knob.Sprite = Kit.Art(isOn ? "main/settings_open" : "main/settings_close");
        Place(knob, isOn ? -distance : distance);
    }

    private static void Place(Image knob, float x) => knob.Node.LocalPosition = knob.Node.LocalPosition with { X = x };

    /// <summary>
    /// Takes the setting by reference so that one method serves both, which is why they must be
    /// fields and not plain properties.
    /// </summary>
    private static void Flip(ref bool setting, Image knob)
    {
        var isOn = setting = !setting;
        // The side being left: switching on starts at 31 and slides to -31.
        var from = isOn ? Travel : -Travel;
        // Without this, a quick second press would leave two slides moving one knob, and the older
        // would end by showing the state already left.
        Tween.KillAll(knob.Node);
        Tween.Value(knob.Node, from, -from, 0.2f, x => Place(knob, x))
            .Eased(Ease.Linear)
            .OnComplete(() => Rest(knob, isOn, Travel));
    }

    private void InitState()
    {
        Rest(m_SoundImage, Player.isPlaySound, Travel);
        Rest(m_ShakeImage, Player.isShake, 36);
        ShowSpeaker();
    }

    /// <summary>The speaker is struck through while the sound is off.</summary>
    private void ShowSpeaker() => m_SoundIcon.Sprite = Kit.Art(Player.isPlaySound ? "icons/sound" : "icons/sound_off");

    private void OnChangeSound()
    {
        Flip(ref Player.isPlaySound, m_SoundImage);
        // Must follow Flip, since it reads the setting just changed; the speaker switches while
        // the knob is still sliding.
        ShowSpeaker();
    }

    private void OnChangeShake() => Flip(ref Player.isShake, m_ShakeImage);
}
