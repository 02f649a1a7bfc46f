/*
 * Shows one sign-in day as a tile whose nodes are built once and then restyled by FillData from
 * the day's number and SignMgr's current day. The title stays empty until FillData runs, which
 * DialogSign does for its tiles in UpdateItemData. A subclass can pass more props and a greater
 * width through the protected constructor.
 */
namespace Tumbleway.Game;

/// <summary>One day of the sign-in, with its first prop.</summary>
public class DialogSignRewardItem : Slab
{
    private const float PropPitch = 190;

    private readonly int day;
    private readonly Node lightObj;
    private readonly Slab band;
    private readonly TitleText titleLabel;
    private readonly Node tomorroObj;
    private readonly Node prizes;
    private readonly Node[] successObjs;

    /// <summary>
    /// The range [..1] throws on an empty array, so a day needs at least one prop.
    /// </summary>
    public DialogSignRewardItem(SignConfig config)
        : this(config.Id, config.props[..1], 268)
    {
    }

    protected DialogSignRewardItem(int day, PropConfig[] props, float width)
        : base(Palette.Cream)
    {
        this.day = day;
        (Size, Radius, Lip, Outline, Gloss) = (new(width, 280), 36, 8, 5, false);
        // One tick for each prop, in a row with the prizes' pitch, so that each tick lies on its
        // own prize.
        successObjs = [.. props.Select(_ => new Image(Icons.Tick) { Size = new(110) })];
        Children.Add(
        [
            lightObj = new Node { Y = -14, Children = { Sparkle.Rays(270, Color.White) } },
            band = new Slab(Palette.Sky)
            {
                Y = 108,
                Size = new(Width, 64),
                Radius = 30,
                Lip = 0,
                Outline = 5,
                Children = { (titleLabel = new TitleText { Size = new(230, 58), FontSize = 40 }) },
            },
            prizes = new Row(PropPitch) { Y = -6, Children = { props.Select(prop => new PropRewardItem(prop, 140)) } },
            new Row(PropPitch) { Y = -10, Children = { successObjs } },
            tomorroObj = new Badge("Tomorrow") { Y = -136, Size = new(220, 52), Label = { FontSize = 32 } },
        ]);
    }

    private bool IsLastDay => day == SignMgr.LastDay;

    /// <summary>Today is ticked off only once its video claim is gone too.</summary>
    public void FillData()
    {
        // Stays on a claimed day until the date changes: with day 3 claimed today the counter is
        // 4, and 4 - 1 = 3.
        var today = SignMgr.I.GetToday();
        var isDone = day < today || (day == today && SignMgr.I.ToDayIsAdsSign());
        Accent = day == today ? Palette.Gold : Palette.Cream;
        band.Accent = day == today ? Palette.Orange : IsLastDay ? Palette.Hard : Palette.Sky;
        (titleLabel.Text, titleLabel.Outline) = (StringUtils.FormatLocalization("Sign.Day", day), band.Accent.Dark);
        lightObj.Active = day == today && !isDone && !IsLastDay;
        // On day 7 this looks for day 8, so no tile has the badge.
        tomorroObj.Active = day == today + 1;
        prizes.Alpha = isDone ? 0.55f : 1;
        Array.ForEach(successObjs, tick => tick.Active = isDone);
    }
}
