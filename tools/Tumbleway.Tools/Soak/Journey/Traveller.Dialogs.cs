namespace Tumbleway.Tools;

// What the traveller taps in dialogs and on the menu's pages.
internal sealed partial class Traveller
{
    /// <summary>The buttons tapped since their dialog opened, or their page came up, that have not paid.</summary>
    private readonly HashSet<(int Opening, Node Button)> tried = [];

    /// <summary>The things that a player does once in a journey, and has done.</summary>
    private readonly HashSet<string> done = [];

    private static bool IsExit(Node button) => button is CloseButton || button.Rect.Size == Screen.Size;

    private static bool CostsCoins(Node button) =>
        button is CoinButton || (button is SlabButton { Icon: { Active: true } icon } && icon.Picture?.Name == Icons.Coin);

    private static bool CostsMoney(Node button) => button is PriceButton price && price.Label.Text.Any(char.IsDigit);

    /// <summary>Whether a second look would show nothing new.</summary>
    private static bool IsSight(Node button) =>
        button is HelpButton or RewardBox or CoinBox or LevelStartActivityTopBaseData or LevelStartWinStreak or LevelStartHardClickTip
            or AvatarItem or NamePlate or { Name: "btnAvatar" or "btnSettings" }
        || button.Closest<RankView>() != null;

    // Other buttons may fold these away, or lead out of their dialog.
    private static bool ComesFirst(Node button) => button is HomeBaseBtn or HelpButton || button.Closest<CurrencyShopItem>() != null;

    private void Attend(GuiForm dialog)
    {
        switch (dialog)
        {
            case DialogLevelStartFrom start:
                AttendLevelStart(start);
                break;
            case ReviveDialog revive:
                AttendRevive(revive);
                break;
            case DialogGameSettingFrom:
                TryTap(game.FindButton(day % 2 == 0 ? "btnQuit" : "btnContinue"));
                break;
            case DialogChampoinShipWinFrom:
                TryTap(game.FindButton(sideLevels > 0 && done.Add("the next championship level") ? "btnNext" : "btnHome"));
                break;
            case DialogRenaming when done.Add("a name"):
                TryTap(dialog.All<TextInput>()[0]);
                game.Type("Rover\n");
                break;

            // Every other day the coins for videos are left for their own dialog.
            case GameWinFrom when day % 2 == 1:
            case DialogLifeBuyFrom when IsShortOfLives:
                Leave(dialog);
                break;
            default:
                if (!TryAnything(dialog))
                    Leave(dialog);
                break;
        }
    }

    /// <summary>Taps the first button under the node that the player has a mind to; false if there is none.</summary>
    private bool TryAnything(Node root)
    {
        reach.Look();
        var opening = (root as Form)?.SerialId ?? 0;
        var wanted = reach.Buttons.Where(button => button.IsUnder(root) && !tried.Contains((opening, button)) && IsWanted(root, button));

        foreach (var button in wanted.OrderByDescending(ComesFirst).ToList())
        {
            var sight = SightOf(root, button);
            if (!TryTap(button))
                continue;

            if (sight != null)
                done.Add(sight);
            tried.Add((opening, button));
            Diary.OnNextGain = () => tried.Remove((opening, button));
            return true;
        }

        return false;
    }

    private bool IsWanted(Node root, Node button) =>
        !IsExit(button) && button.Name is not ("StartBtn" or "StartBtnAds" or "BtnContinue" or "AdsReviveBtn" or "QuitBtn")
        && button is not (ScrollView or ReviveButton or Button { Enabled: false })
        && !(button is LevelStartPropItem && HasSeen(UIFromEnum.DialogBuyProp))
        && (plan.Spends || !(CostsCoins(button) || CostsMoney(button) || button is LevelStartPropItem))
        && !(SightOf(root, button) is { } sight && done.Contains(sight));

    private static string? SightOf(Node root, Node button) =>
        IsSight(button) ? $"{root.GetType().Name} {button.GetType().Name} {(button is AvatarItem ? "" : button.Name)}"
        : CostsCoins(button) || CostsMoney(button) ? $"{root.GetType().Name} {button.Parent!.GetType().Name} {button.Name}"
        : null;

    // A dialog with no way out in reach is on its way in, or closes by itself.
    private void Leave(GuiForm dialog)
    {
        var ways = reach.Among(reach.Buttons.Where(button => button.IsUnder(dialog))).ToList();
        var exits = ways.FindAll(way => IsExit(way.Button) || way.Button.Name == "BtnContinue");
        if ((exits.Count > 0 ? exits : ways).OrderBy(way => way.Button is not SlabButton).FirstOrDefault() is ({ } button, var point))
        {
            Note($"leaving by {button}");
            game.TapScreen(point);
        }
    }

    private bool TryTap(Node? button)
    {
        if (button == null)
            return false;
        if (button.Closest<ScrollView>() is { } list && list != button && !game.CanTap(button) && game.CanTap(list))
            game.ScrollTo(button);
        if (reach.Among([button]).FirstOrDefault() is not ({ }, var point))
            return false;

        Note($"tap on {button}");
        Diary.OnNextGain = null;
        game.TapScreen(point);
        return true;
    }

    private void AnswerPurchase(PurchaseSheet sheet)
    {
        if (!plan.Spends || done.Add("a change of mind"))
        {
            game.Tap(sheet.CancelButton);
            return;
        }

        Diary.NotePurchase();
        game.ConfirmPurchase();
    }

    private void WatchVideo()
    {
        Diary.NoteVideo();
        game.WatchVideo();
    }
}
