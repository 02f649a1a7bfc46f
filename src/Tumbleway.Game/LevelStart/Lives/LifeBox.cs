/*
 * Keeps the life counter current by rewriting it when it is enabled and on each OnSecond call. It
 * only reads the life data; a click leads to DialogLifeBuyFrom, which also supplies the text of
 * the wait and the test for the video offer.
 */
namespace Tumbleway.Game;

/// <summary>The home screen's life counter, with the time to the next life or the time left of unlimited lives.</summary>
public sealed class LifeBox : CounterBox
{
    public readonly Label lifeLabel;
    private readonly Node unlimitObj;

    public LifeBox()
        : base("LifeBox", LevelStartArt.Life)
    {
        Click = OnClickAddLifeEvent;
        icon.Children.Add(
        [
            lifeLabel = new NumberText { Y = 4, Outline = Palette.Berry.Dark },
            unlimitObj = new Image(Icons.Infinity) { Y = 4, Size = new(66) },
        ]);
    }

    public void UpdateTimeLabelShow()
    {
        var isUnlimited = PropData.IsUnLimitLife();
        (unlimitObj.Active, lifeLabel.Active) = (isUnlimited, !isUnlimited);
        lifeLabel.Text = $"{PropData.GetLife()}";
        // The stored number is the moment at which unlimited lives end, so taking away the
        // server's time leaves the time remaining.
        label.Text = isUnlimited
            ? TimeUtil.TimeStringDHMS_3(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.GetServerTime())
            : DialogLifeBuyFrom.NextLifeText();
        addBtnObj.Active = !isUnlimited && !PropData.IsMaxLife();
        // The dot depends on the add button set just above, so the order of these two lines
        // matters.
        freeReddot.Active = isHomeReddotShow && addBtnObj.Active && DialogLifeBuyFrom.GetIsCanAdsShow();
    }

    public void OnClickAddLifeEvent()
    {
        // Checked again because the click belongs to the whole box, which stays when the add
        // button is hidden.
        if (!PropData.IsMaxLife() && !PropData.IsUnLimitLife())
            UIMgr.OpenUI(UIFromEnum.DialogLifeBuyFrom, UIGroupEnum.Dialog);
    }

    protected override void OnEnabled() => UpdateTimeLabelShow();

    protected override void OnSecond() => UpdateTimeLabelShow();
}
