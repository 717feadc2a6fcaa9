/*
 * The bar measures time passed, not work done: onLoadingProgress adds up the frame times it is
 * given, and at two seconds asks SceneMgr for the game scene. When that scene is in, OnLoadingEnd
 * removes the page.
 */
namespace Inkgrid.Framework.Screens;

/// <summary>The title, over a bar that fills in two seconds. When it is full the game's scene is loaded.</summary>
public sealed partial class UILoading : UIPage
{
    private const float totalLoadingTime = 2;

    private Image sliderImg = null!;
    private Text loadingTxt = null!;
    private float loadingElapse;

    public UILoading()
        : base(UIType.Fixed, UIMode.DoNothing, UICollider.None) => uiPath = "UIPrefab/UILoading";

    public override void Awake(Node go)
    {
        base.Awake(go);
        sliderImg = RegistCompent<Image>("sliderImg");
        loadingTxt = RegistCompent<Text>("loadingTxt");
        var fanti_logo = go.Child("bg/logo");
        // Exactly one logo is shown; any language other than traditional Chinese gets the
        // simplified one.
        fanti_logo.SetActive(Global.GetSystemLanguage() == SystemLanguage.ChineseTraditional);
        go.Child("bg/simplifiedLogo").SetActive(!fanti_logo.ActiveSelf);

        if (PlayerStore.IsEmpty)
        {
            ThirdPartEventTool.NormalEvent(ThirdPartEventType.first_event_load);
        }

        ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_load);
    }

    public bool isLoadingFinished() => loadingElapse >= totalLoadingTime;

    /// <summary>
    /// Each call that finds the bar full starts a scene load, so the caller has to stop once
    /// isLoadingFinished is true.
    /// </summary>
    public void onLoadingProgress(float dt)
    {
        // The cap keeps a long last frame from carrying the bar past 100%; half a second gives
        // 25%.
        loadingElapse = Math.Min(loadingElapse + dt, totalLoadingTime);
        sliderImg.FillAmount = loadingElapse / totalLoadingTime;
        loadingTxt.Value = $"{Global.GetLanguageText("cy_loading")}{(int)(sliderImg.FillAmount * 100)}%";
        if (isLoadingFinished())
        {
            SceneMgr.Inst.LoadSceneAsync(SceneMgr.GameScene, OnLoadingEnd);
        }
    }

    private void OnLoadingEnd()
    {
        PageMgr.ClosePage<UILoading>();
        gameObject.Destroy();
        ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_loadend);
    }
}
