namespace Tumbleway.Game;

/// <summary>The home screen's life counter, with the time to the next life or the time left of unlimited lives.</summary>
public sealed class LifeBox : CustomButton
{
    private const float updateTime = 1;

    public readonly Label lifeLabel;
    public readonly Label lifeTimeLabel;
    private readonly Node addBtnObj;
    private readonly Node unlimitObj;
    private readonly Node freeReddot;
    private bool isHomeReddotShow;
    private float time;

    public LifeBox()
    {
        (Name, Size, Click) = ("LifeBox", new(340, 100), OnClickAddLifeEvent);
        var pill = Add(new Pill(LevelStartArt.Life, 300, 76));
        lifeTimeLabel = pill.Label;
        (lifeTimeLabel.X, lifeTimeLabel.SizeDelta) = (10, new(-130, 0));
        pill.Icon.Children.Add(
        [
            lifeLabel = new NumberText { Y = 4, Outline = Palette.Berry.Dark },
            unlimitObj = new Image(Icons.Infinity) { Y = 4, Size = new(66) },
        ]);
        Children.Add(
        [
            addBtnObj = new Slab(Palette.Go)
            {
                Position = new(134, 2),
                Size = new(68),
                Radius = 22,
                Lip = 6,
                Outline = 5,
                Children = { new Image(Icons.Plus) { Size = new(56) } },
            },
            freeReddot = new Image(Icons.Reddot) { Position = new(170, 34), Size = new(46), Active = false },
        ]);
    }

    public void SetHomeShowFreeReddot()
    {
        if (!isHomeReddotShow)
            freeReddot.MoveBy(new(0, 20), 1, Ease.Linear).Yoyo();
        isHomeReddotShow = true;
    }

    public void UpdateTimeLabelShow()
    {
        var isUnlimited = PropData.IsUnLimitLife();
        (unlimitObj.Active, lifeLabel.Active) = (isUnlimited, !isUnlimited);
        lifeLabel.Text = $"{PropData.GetLife()}";
        lifeTimeLabel.Text = isUnlimited
            ? TimeUtil.TimeStringDHMS_3(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.GetServerTime())
            : DialogLifeBuyFrom.NextLifeText();
        addBtnObj.Active = !isUnlimited && !PropData.IsMaxLife();
        freeReddot.Active = isHomeReddotShow && addBtnObj.Active && DialogLifeBuyFrom.GetIsCanAdsShow();
    }

    public void OnClickAddLifeEvent()
    {
        if (!PropData.IsMaxLife() && !PropData.IsUnLimitLife())
            UIMgr.OpenUI(UIFromEnum.DialogLifeBuyFrom, UIGroupEnum.Dialog);
    }

    protected override void OnEnabled() => UpdateTimeLabelShow();

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        if ((time += seconds) < updateTime)
            return;

        time = 0;
        UpdateTimeLabelShow();
    }
}
