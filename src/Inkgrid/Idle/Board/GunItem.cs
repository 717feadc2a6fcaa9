using GameEvents;

namespace Inkgrid.Idle;

/// <summary>One slot of the hero board: it shows its hero, mirrors it into the player record and pays its earnings.</summary>
public sealed partial class GunItem
{
    private const int NoHero = -1;

    private readonly int index;
    private readonly GunItemDrag itemdrag;
    private readonly Image bgImg;
    private readonly Image disc;
    private readonly Image levelBG;
    private readonly Text levelText;
    private readonly Vector2 orgPos;

    private int curgunid = NoHero;
    private MoneyData earnings;
    private float period;

    /// <summary>Seconds towards the next payout. They stay with the slot when its hero changes.</summary>
    private float curTime;

    public GunItem(Node transform, GunItemDrag drag, int index)
    {
        (gameObject, itemdrag, this.index) = (transform, drag, index);
        bgImg = transform.Require<Image>();
        disc = transform.Child<Image>("disc");
        gunIcon = transform.Child<Image>("imgMan");
        levelBG = transform.Child<Image>("imgLvBg");
        levelText = transform.Child<Text>("imgLvBg/lv_text");
        (orgPos, originLocalScale) = (gunIcon.Node.AnchoredPosition, gunIcon.Node.Scale);
        UpdateCenterPos();
        ListenToPointer();

        if (Player.curItemGunId[index] > 0)
        {
            ActiveGuns(Player.curItemGunId[index]);

            // So that the heroes of a restored board do not all pay in the same frame.
            curTime = Rng.Range(0f, 3f);
        }
        else
        {
            DestroyGun();
        }

        common.UpdateEvent += Update;
    }

    public Node gameObject { get; }

    /// <summary>The picture of the hero, or of its gift box.</summary>
    public Image gunIcon { get; }

    public Vector2 originLocalScale { get; }

    /// <summary>The slot's place on the board. It holds while the tutorial has lifted the slot off the board, too.</summary>
    public Vector2 CurGunCenterPos { get; private set; }

    /// <summary>The rank of the slot's hero; 0 when it is empty, and already the new rank while a merge plays.</summary>
    public int GunId => isCanCreate ? 0 : curgunid + (isInUpgardeTime ? 1 : 0);

    /// <summary>Whether the slot is empty.</summary>
    public bool isCanCreate => curgunid == NoHero;

    private static PlayerData Player => Global.gPlayerData;

    public void UpdateCenterPos() => CurGunCenterPos = gameObject.AnchoredPosition;

    /// <summary>Puts a hero into the slot. Its payout is fixed now, with the buffs of this moment.</summary>
    public void ActiveGuns(int gunid)
    {
        Player.curItemGunId[index] = curgunid = gunid;
        SetActive(true);
        if (gunConfig.getInstace().getCell(gunid) is not { } hero)
        {
            Log.Error($"Cell is null:{gunid}");
            return;
        }

        period = hero.circletime;
        earnings = PowerUpMgr.getGunEarings(gunid) * period * (1 + Player.GetTotalBuffValue(BuffKind.Earnings));
        gunIcon.Sprite = Heroes.Picture(gunid);
        levelText.Value = $"{gunid}";
        levelBG.Sprite = Kit.RankBadge(gunid);
        disc.Color = Theme.RankWash(gunid);
    }

    /// <summary>Empties the slot.</summary>
    public void DestroyGun()
    {
        Player.curItemGunId[index] = curgunid = NoHero;
        isDarging = false;
        SetActive(false);
    }

    /// <summary>Shows the slot as taken, or as empty.</summary>
    public void SetActive(bool isShow)
    {
        bgImg.Sprite = Kit.Art(isShow ? "kit/board_cell" : "kit/board_cell_empty");
        disc.Node.SetActive(isShow);
        gunIcon.Node.SetActive(isShow);
        levelBG.Node.SetActive(isShow && !IsBOXState);
    }

    /// <summary>Speed-ups make a hero pay more often, never more at a time.</summary>
    private void Update(float deltaTime)
    {
        if (isCanCreate || period <= 0)
        {
            return;
        }

        curTime += deltaTime;
        if (curTime >= period / PowerUpMgr.SpeedFactor)
        {
            revenue();
            curTime = 0;
        }
    }

    private void revenue()
    {
        Player.ChangeMoney2(earnings);
        uiEvent.PlayEarningsTextUp?.Invoke(earnings.getShowLabel(), CurGunCenterPos);
    }
}
