namespace Tumbleway.Game;

/// <summary>Opens a full star chest: six cards, one free pick, and up to two more for a video or coins.</summary>
[FormAsset(UIFromEnum.DialogStarBoxRewardShow)]
public sealed partial class DialogStarBoxRewardShow : GuiForm
{
    public const int coinNum = 300;

    private const string AdsKey = "starBox";
    private const int MostPicks = 3;
    private const float DealSeconds = 0.65f;
    private const float BurstSeconds = 2;
    private const float FirstDealSeconds = 2.35f;
    private const float ChestGoneSeconds = 3.5f;
    private const float PickShownSeconds = 1.65f;

    private readonly List<StarBoxRewardPoolConfig> haveRewardList = [];

    /// <summary>The rewards still on the table.</summary>
    private List<StarBoxRewardPoolConfig> rewardList = [];

    /// <summary>A card has been picked since the last deal.</summary>
    private bool isSelect;

    /// <summary>The rewards of picks paid for with a video or coins whose cards have not been tapped yet.</summary>
    private readonly Queue<StarBoxRewardPoolConfig> paidPicks = [];

    /// <summary>What the chest owes, from the frame of its first draw until the reward dialog takes it over.</summary>
    private int ticket;

    private StarBoxCard[] CardsOnTable => Array.FindAll(cards, card => !card.IsPicked);

    /// <summary>The reward is drawn by weight among those left; which card was tapped plays no part.</summary>
    public void OnClickCardEvent(int cardIndex)
    {
        var card = cards[cardIndex];
        if (!card.Interactive)
            return;

        isSelect = true;
        tipLabel.Active = clickTipObj.Active = false;
        SetCardIsCanClick(false);
        card.IsPicked = true;
        card.BringToFront();

        var rest = getRewardPos[haveRewardList.Count];
        var reward = DrawReward();
        card.CardOpenAnimation(reward).Then(WhileOpen(() =>
        {
            ShowStarEffect(card);
            SM.PlaySound("starBoxCardOpen", SoungGroup.Effect);
            card.FlyTo(rest, 0.5f, 0.15f).Delay(PickShownSeconds).Then(WhileOpen(OpenCardEnd));
        }));
    }

    public void OnClickAdsMoreEvent()
    {
        if (ADM.IsLoadVideoAd())
            ADM.ShowVideoAd(AdsKey);
    }

    public void OnClickCoinMoreEvent()
    {
        if (DialogShop.TryPay(coinNum))
            AgainSelectCard();
    }

    public void OnClickBtnDoneEvent()
    {
        HideOffers();

        // The picks are owed since they were drawn; the reward dialog takes the entry over and strikes it off as it grants them.
        var reward = new RewardShowData(haveRewardList.Select(reward => reward.Prop))
        {
            ticket = ticket,
            endCall = () => Close(UIFromAnim.Alpha),
        };
        ticket = 0;
        UIMgr.ShowReward(reward);
    }

    protected override void OnOpen(object? userData)
    {
        SM.PlaySound("starBoxOpen", SoungGroup.Effect);
        EventMgr.AddEventListener<GameAdsEndCallEvent>(GameAdsEndCall);
        base.OnOpen(userData);
        HideOffers();
        haveRewardList.Clear();
        isSelect = tipLabel.Active = clickTipObj.Active = tray.Active = false;
        Array.ForEach(cards, card => card.ResetCardData());

        var config = StarBoxMgr.GetCurBoxConfig();
        rewardList = StarBoxMgr.GetCurRewardConfigList();
        chest.Show(StarBoxArt.Chest(config.Id));
        box.Active = true;
        burst.Active = false;
        box.Play("idle");
        this.After(BurstSeconds, WhileOpen(() =>
        {
            chest.Show(StarBoxArt.OpenChest(config.Id));
            burst.Active = true;
            box.Play("open", loop: false);
            SM.PlaySound("openBox", SoungGroup.Effect);
        }));
        this.After(FirstDealSeconds, WhileOpen(ShowCard));
        this.After(ChestGoneSeconds, WhileOpen(() => (box.Active, tray.Active) = (false, true)));
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        btnCoin.ShowPrice(coinNum);
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(GameAdsEndCall);
        paidPicks.Clear();
        OwedRewards.Pay(ticket);
        ticket = 0;
        base.OnClose(isShutdown);
    }

    private static int GetListRandomIndex(List<StarBoxRewardPoolConfig> rewards) =>
        WeightedDraw.Index(rewards, reward => reward.Probability);

    /// <summary>Takes off the table a reward drawn by weight among those left.</summary>
    private StarBoxRewardPoolConfig TakeFromTable()
    {
        var reward = rewardList[GetListRandomIndex(rewardList)];
        rewardList.Remove(reward);
        return reward;
    }

    /// <summary>The reward of the card being tapped: the one paid for, or else one drawn from those left, owed from this frame.</summary>
    private StarBoxRewardPoolConfig DrawReward()
    {
        if (paidPicks.TryDequeue(out var paid))
        {
            haveRewardList.Add(paid);
            return paid;
        }

        var drawn = TakeFromTable();
        haveRewardList.Add(drawn);
        OweDrawn();
        return drawn;
    }

    /// <summary>A paid pick is drawn in the frame of the payment, before its card is tapped.</summary>
    private void OwePaidPick()
    {
        paidPicks.Enqueue(TakeFromTable());
        OweDrawn();
    }

    /// <summary>
    /// A chest whose reward has been drawn cannot simply open again another time and draw anew: in the frame of its first draw the
    /// chest is finished, and every pick drawn so far, its card tapped or not, is owed, so that each is paid once however the
    /// dialog or the game ends.
    /// </summary>
    private void OweDrawn()
    {
        if (ticket == 0)
            StarBoxMgr.CurBoxDone();
        OwedRewards.Forgive(ticket);
        ticket = OwedRewards.Owe([.. haveRewardList.Concat(paidPicks).Select(reward => new PropShowItemData(reward.Reward1, reward.Num1))]);
    }

    private void ShowStarEffect(Node card) => EntityExtension.ShowEffectBaseEntity(
        "win/FxStar",
        new EffectEntityBaseData(EntityExtension.GenerateSerialId(), -1, 3, null)
        {
            Position = card.WorldPosition3,
            dep = Depth + 10,
        });

    /// <summary>Deals the cards that have not been picked.</summary>
    private void ShowCard()
    {
        foreach (var (card, place) in CardsOnTable.Zip(Deals[haveRewardList.Count]))
        {
            card.Active = true;
            card.FlyTo(place, 1, DealSeconds);
        }

        this.After(DealSeconds, WhileOpen(() =>
        {
            SetCardIsCanClick(true);
            this.After(1, WhileOpen(AskForPick));
        }));
    }

    private void SetCardIsCanClick(bool b) => Array.ForEach(CardsOnTable, card => card.Interactive = b);

    private void AskForPick()
    {
        if (isSelect)
            return;

        tipLabel.Active = true;
        if (!StarBoxMgr.IsClickTipHit())
            return;

        StarBoxMgr.SetClickTipHit();
        var table = CardsOnTable;
        clickTipObj.WorldPosition = table[RandomUtils.RanInt(table.Length)].WorldPosition;
        clickTipObj.Active = true;
    }

    /// <summary>Shows what the player missed.</summary>
    private void OpenCardEnd() => TurnTable(i => rewardList[i], ShowBtn);

    private void TurnTable(Func<int, StarBoxRewardPoolConfig?> face, Action then)
    {
        var turns = CardsOnTable.Select((card, i) => card.CardOpenAnimation(face(i))).ToList();
        turns[^1].Then(WhileOpen(then));
    }

    private void ShowBtn()
    {
        btnDone.Active = true;
        if (haveRewardList.Count < MostPicks)
        {
            offerLabel.Active = true;
            (OffersVideo() ? btnAds : btnCoin).Active = true;
        }

        offers.Arrange();
    }

    /// <summary>Only the second pick can be had for a video, and a player who has paid is offered one about half the time.</summary>
    private bool OffersVideo() =>
        !SDKOrbix.I.isIOS && haveRewardList.Count == 1
        && (GameMgr.GetAddUpPrice() <= 0 || RandomUtils.RanInt(100) > 50) && ADM.IsLoadVideoAd();

    private void HideOffers() => offerLabel.Active = btnAds.Active = btnCoin.Active = btnDone.Active = false;

    private void GameAdsEndCall(GameAdsEndCallEvent e)
    {
        if (e.IsShowOk(AdsKey) && btnAds.Active)
            AgainSelectCard();
    }

    private void AgainSelectCard()
    {
        OwePaidPick();
        isSelect = false;
        PlayUISound("StarBoxRandomCard");
        HideOffers();
        TurnTable(_ => null, RandomCardSort);
    }
}
