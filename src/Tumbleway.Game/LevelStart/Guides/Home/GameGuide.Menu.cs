namespace Tumbleway.Game;

// The steps on the home screen.
public sealed partial class GameGuide
{
    private const string MenuLockTag = "MenuGuide";
    private const float PageSeconds = 0.5f;
    private const float UpgradeSeconds = 1.5f;
    private const float StartButtonSeconds = 0.1f;
    private const float ButtonTipOffset = 250;
    private const int FirstPetGuideId = 9;
    private const int LastPetGuideId = 12;

    /// <summary>Some rows store no flag of their own, and would otherwise start again as soon as their list had ended.</summary>
    private readonly HashSet<int> startedThisOpening = [];

    /// <summary>The home screen has opened anew.</summary>
    public void OnMenuOpen() => startedThisOpening.Clear();

    public bool HasStarted(GuideConfig row) => startedThisOpening.Contains(row.Id);

    /// <summary>Starts the first row that has a handler, taking it off the list. With none left it ends, and returns false.</summary>
    /// <param name="guideData">The serial id of the dialog that the step before has opened.</param>
    public bool CheckMenuGuide(List<GuideConfig> configs, MenuFrom menuFrom, Action endCall, int? guideData = null)
    {
        while (configs.Count > 0)
        {
            var row = TakeFirst(configs);
            if (startedThisOpening.Add(row.Id) && MenuGuide(row, menuFrom, data => Continue(row, data), guideData))
            {
                InputMgr.Block(MenuLockTag);
                return true;
            }
        }

        endCall();
        return false;

        void Continue(GuideConfig done, int? data)
        {
            if (CheckMenuGuide(configs, menuFrom, endCall, data))
                InputMgr.Block(done.Id <= LastPetGuideId ? "GuideingPet" : "GuideingStartBtn");
        }
    }

    /// <summary>The margin takes in the button's outline and lip, which lie outside its rectangle.</summary>
    private static Focus FocusOn(Node button) => new(button.WorldRect.Centre, button.Size + new Vector2(36, 56), ButtonTipOffset);

    /// <summary>Higher and taller, for the tag on top of the start button.</summary>
    private static Focus FocusOnStart(Node button) =>
        new(button.ToWorld(new(0, 20)), FocusOn(button).Size + new Vector2(0, 30), TipOffset: 260);

    private bool MenuGuide(GuideConfig row, MenuFrom menu, Action<int?> next, int? data)
    {
        switch (row.Id)
        {
            case 9:
                MenuGuide9(row, menu, next);
                return true;
            case 10:
                MenuGuide10(row, menu, next);
                return true;
            case 11:
                MenuGuide11(row, menu, next);
                return true;
            case 12 when data is { } serialId && GameEntry.UI.Get(serialId) is DialogPetPropHint hint:
                MenuGuide12(row, hint, next);
                return true;
            case 20:
                MenuGuide20(row, menu, next);
                return true;
            default:
                return false;
        }
    }

    private void MenuGuide9(GuideConfig row, MenuFrom menu, Action<int?> next)
    {
        var tab = menu.menuBottomContent.GetBtnPetRect();
        Teach(row, new(tab.WorldRect.Centre, tab.Size / 2, TipOffset: 300, HasArrow: true, IsRound: true), PageSeconds, () =>
        {
            menu.ClickSwithPageEvent(MenuFrom.PetPage, 0);
            next(null);
        });
    }

    private void MenuGuide10(GuideConfig row, MenuFrom menu, Action<int?> next) =>
        Prepare(PageSeconds, () => Teach(row, FocusOn(menu.pet.GetUpgradleBtnRect()), PageSeconds, () =>
        {
            for (var id = FirstPetGuideId; id <= LastPetGuideId; id++)
                GuideMgr.I.GuideFinsh(id);
            menu.pet.OnClickBtnUpgradeEvent();
            next(null);
        }));

    private void MenuGuide11(GuideConfig row, MenuFrom menu, Action<int?> next) =>
        Prepare(UpgradeSeconds, () => Teach(row, FocusOn(menu.pet.GetUpgradleBtnRect()), PageSeconds, () =>
            next(UIMgr.OpenUI(UIFromEnum.DialogPetPropHint, UIGroupEnum.Dialog, menu))));

    private void MenuGuide12(GuideConfig row, DialogPetPropHint hint, Action<int?> next) =>
        Prepare(PageSeconds, () => Teach(row, FocusOn(hint.GetBtn1Tran()), PageSeconds, () =>
        {
            hint.OnClickBtnGo1Event();
            next(null);
        }));

    private void MenuGuide20(GuideConfig row, MenuFrom menu, Action<int?> next) =>
        Prepare(PageSeconds, () => Teach(row, FocusOnStart(menu.home.GetStartBtnTran()), StartButtonSeconds, () =>
        {
            GuideMgr.I.GuideFinsh(row);
            menu.OnStartGame();
            next(null);
        }));
}
