namespace Tumbleway.Game;

/// <summary>The usual home button: a picture on a round plate over a label, shown while its activity is on offer.</summary>
public abstract class HomeColumnBtn : HomeBaseBtn
{
    public const float ButtonWidth = 180;

    protected readonly Image icon;
    protected readonly Node reddot;

    private readonly SysOpenType gate;

    protected HomeColumnBtn(SysOpenType gate, string picture, Accent accent)
    {
        (this.gate, Size, Pivot) = (gate, new(ButtonWidth, 200), Anchors.Left);
        Children.Add(
        [
            new Slab(accent) { Y = 14, Size = new(156), Radius = 78, Lip = 6, Outline = 6, Gloss = false },
            new Slab(Palette.Cream) { Y = 14, Size = new(130), Radius = 65, Lip = 0, Outline = 0, Gloss = false },
            icon = new Image($"Textures/Home/Buttons/{picture}.svg") { Name = "icon", Y = 24, Size = new(158) },
            new Slab(accent)
            {
                Y = -70,
                Size = new(ButtonWidth, 48),
                Lip = 5,
                Outline = 5,
                Gloss = false,
                Children = { (btnLabel = new NumberText { Size = new(162, 46), FontSize = 33, Outline = accent.Dark }) },
            },
            reddot = new ReddotImg { Position = new(64, 72) },
        ]);
    }

    /// <summary>Whether there is something behind the button, given that its feature is shown.</summary>
    protected abstract bool IsOffered { get; }

    protected abstract string Caption { get; }

    protected abstract UIFromEnum Dialog { get; }

    /// <summary>Whether the button wears its own red dot.</summary>
    protected virtual bool HasNews => IsShowReddot();

    public sealed override SysOpenType GetSysOpenType() => gate;

    private bool IsShown => SysOpenMgr.IsShowBySysType(gate) && IsOffered;

    public sealed override void UpdateBtnShow()
    {
        Active = IsShown;
        if (!Active)
            return;

        UpdateIsShowBtn();
        OnUpdateEvent();
    }

    public override void OnUpdateEvent()
    {
        // A window that ends while the page is shown takes its button away then, and the others close up.
        if (Active && !IsShown)
        {
            EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
            return;
        }

        base.OnUpdateEvent();
        (btnLabel!.Text, reddot.Active) = (Caption, HasNews);
    }

    public override void OnClickBtnEvent() => UIMgr.OpenUI(Dialog, UIGroupEnum.Dialog);

    public override void OnLanguageTextUpdate()
    {
        if (Active)
            OnUpdateEvent();
    }

    protected static string Word(string key) => StringUtils.FormatLocalization(key);

    protected static string TimeToMidnight() => TimeUtil.TimeStringDHMS_3(TimeUtil.GetNextDayTimeOffset());

    /// <summary>The button has just decided to show.</summary>
    protected virtual void UpdateIsShowBtn()
    {
    }

    /// <summary>Opens the dialog, and lets all buttons decide anew when it closes.</summary>
    protected void OpenAndRefresh() => UIMgr.OpenUI(Dialog, UIGroupEnum.Dialog, (Action)_homeView.UpdateActivityBtnShow);

    /// <summary>Adds a small plate for a rank or an amount over the picture's lower left.</summary>
    protected Badge AddTag(Accent accent) =>
        Add(new Badge(accent: accent) { Position = new(-50, -20), Size = new(84, 46), Outline = 4, Label = { FontSize = 32 } });
}
