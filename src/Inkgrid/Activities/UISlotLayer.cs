using Game;

namespace Inkgrid.Activities;

/// <summary>The slot machine. A spin is drawn when it is pressed, and paid when the reels stop.</summary>
public sealed partial class UISlotLayer() : ActivityPage(UITopMode.AddTop)
{
    private const int ReelCount = 3;
    private const float SymbolPitch = 157;
    private const int MostBlanksInARow = 2;

    private Button _btnAdSlot = null!;
    private Button _btnCoinSlot = null!;
    private Node _tipsLayout = null!;
    private Node[] _slotItemBgs = [];
    private Vector2 _originPos;

    /// <summary>The scrolls of the reels. The end of the last one pays the prize.</summary>
    private Tween[] spins = [];

    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
        initBonusDesc();

        // The diamonds are gone from the press on, so no save may hold them without the prize: it stops the reels first.
        PlayerStore.Saving += () => Array.ForEach(spins, static spin => spin.Complete());
        PlayerStore.HoldWhile(() => Array.Exists(spins, static spin => spin.IsRunning));
    }

    public override void Refresh()
    {
        base.Refresh();
        if (!Array.Exists(spins, static spin => spin.IsRunning))
        {
            updateReadyBonusIcon();
        }
    }

    /// <summary>The very first spin wins, and so does one that follows two blanks.</summary>
    private static slotCell getRandomSlotResultItem()
    {
        var mustWin = Global.gPlayerData.slotNum++ == 0 || SlotUtils.continueSlotEmptyNum >= MostBlanksInARow;
        var result = mustWin ? SlotUtils.getRandomValidSlotItem() : SlotUtils.getRandomItem();
        SlotUtils.continueSlotEmptyNum = SlotUtils.IsPrize(result) ? 0 : SlotUtils.continueSlotEmptyNum + 1;
        return result;
    }

    private static void getSlotRewardResult(slotCell result)
    {
        switch ((SlotBonusType)result.type)
        {
            case SlotBonusType.Energy:
                Global.gPlayerData.addPhysical(result.num, isLimit: false);
                break;
            case SlotBonusType.SlotCoin:
                Global.gPlayerData.slotMoney += result.num;
                break;
        }
    }

    private static void onBtnClose() => PageMgr.ClosePage<UISlotLayer>();

    private void registerCompents()
    {
        RegistBtnAndClick("btn_close", onBtnClose);
        _btnAdSlot = RegistBtnAndClick("buttons/btn_ad_slot", onBtnGetFreeSlot);
        _btnCoinSlot = RegistBtnAndClick("buttons/btn_coin_slot", onBtnGetCoinSlot);
        _tipsLayout = RegistCompent<Node>("img_dialog/node_layout");
        _slotItemBgs =
            [.. Enumerable.Range(0, ReelCount).Select(i => RegistCompent<Node>($"img_slot_bg/img_mask{i}/node_content"))];
        _originPos = _slotItemBgs[0].LocalPosition;
    }

    private void initBonusDesc()
    {
        foreach (var prize in SlotUtils.Prizes)
        {
            var row = ResourceMgr.CreateSlotBonusTipsItem();
            row?.Node.SetParent(_tipsLayout);
            row?.Init(prize);
        }
    }

    private void updateReadyBonusIcon()
    {
        var symbol = SlotUtils.getRandomSlotSpriteFrame();
        foreach (var strip in _slotItemBgs)
        {
            FillStrip(strip, [symbol]);
        }
    }

    private void onBtnGetFreeSlot()
    {
        Log.Info(nameof(onBtnGetFreeSlot));
        doGetLotteryOnce();
    }

    private void onBtnGetCoinSlot()
    {
        Log.Info(nameof(onBtnGetCoinSlot));
        if (Global.gPlayerData.iOwnDiamond < GameDefine.SlotCost)
        {
            UIRoot.Prompt(UIDiamondShopMgr.ShortageText);
            return;
        }

        Global.gPlayerData.ConsumeDiamond(GameDefine.SlotCost);
        doGetLotteryOnce();
    }

    private void doGetLotteryOnce()
    {
        var result = getRandomSlotResultItem();
        _btnAdSlot.Interactable = _btnCoinSlot.Interactable = false;
        showLotteryAction(result, () =>
        {
            getSlotRewardResult(result);
            GameRoot.Inst.SaveSoon();
            UIRoot.Prompt(SlotUtils.IsPrize(result)
                ? Kit.Say("恭喜中奖啦！", "恭喜中獎啦！")
                : Kit.Say("喔唷，这次没中奖, 再试试吧！", "喔唷，這次沒中獎，再試試吧！"));
            _btnAdSlot.Interactable = _btnCoinSlot.Interactable = true;
        });
    }

    /// <summary>A prize stops on its own symbol three times, a blank on three different ones.</summary>
    private void showLotteryAction(slotCell result, Action onStopped)
    {
        var stops = SlotUtils.IsPrize(result)
            ? [.. Enumerable.Repeat(SlotUtils.getSlotSpriteFrame(result), ReelCount)]
            : SlotUtils.getRandValidSlotSpriteFrames(ReelCount)!;
        spins = [.. _slotItemBgs.Zip(stops, (strip, stop) =>
        {
            // A loop, as a query that draws the passing symbols is compiled at run time, as the wheel first turns.
            var symbols = new List<Sprite?>(GameDefine.SlotActItemNum);
            for (var passing = 1; passing < GameDefine.SlotActItemNum; passing++)
            {
                symbols.AddRange(SlotUtils.getRandValidSlotSpriteFrames(1)!);
            }

            symbols.Add(stop);
            FillStrip(strip, [.. symbols]);
            return doSlotScroll(strip);
        })];
        spins[^1].OnComplete(onStopped);
    }

    private Tween doSlotScroll(Node strip)
    {
        var end = new Vector2(0, _originPos.Y + (SymbolPitch * (GameDefine.SlotActItemNum - 1)));
        return strip.TweenLocalPosition(end, GameDefine.SlotActionTime).Eased(Ease.InOutSine);
    }

    /// <summary>Puts a strip back at rest, with its first symbol in the window and the others below.</summary>
    private void FillStrip(Node strip, Sprite?[] symbols)
    {
        CSUtils.ClearAllChild(strip);
        strip.LocalPosition = _originPos;
        foreach (var (index, symbol) in symbols.Index())
        {
            var node = new Node("symbol").At(0, -SymbolPitch * index);
            node.Add<Image>(new()).Show(symbol);
            node.SetParent(strip);
        }
    }
}
