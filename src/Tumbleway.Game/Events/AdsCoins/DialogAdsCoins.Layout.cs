/*
 * Makes one item per row of the coin table and splits them: the last stands fixed above the list,
 * the others go into the scroll view. The table must be loaded, with at least one row, before the
 * dialog is constructed, since the items are made only here.
 */
namespace Tumbleway.Game;

public sealed partial class DialogAdsCoins
{
    private const string Header = "Textures/Events/AdsCoins/Header.png";
    private const float StepPitch = 245;

    private readonly DialogAdsCoinsItem[] items;
    private readonly ScrollView scroll;

    public DialogAdsCoins()
    {
        items = [.. AdsCoinMgr.I.GetConfigs().Select(step => new DialogAdsCoinsItem(step, this))];
        // Seven rows give a ladder of six and one last item; no rows would throw here.
        var (ladder, lastItem) = (items[..^1], items[^1]);
        Children.Add(
        [
            new Backdrop(),
            new EventPanel(Palette.Teal, 1820, "AdsCoins.Title", Header, OnClickBtnCloseEvent, footer: 40)
            {
                TitleAccent = Palette.Orange,
                Corners = Corners.Riches,
                Children =
                {
                    new Well { Y = -305, Size = new(880, 880), CornerRadius = 30 },
                    (scroll = new ScrollView { Y = -305, Size = new(880, 868), ContentLength = ladder.Length * StepPitch + 20 }),
                    lastItem,
                    new BodyText("AdsCoins.Hint") { Y = -804, Size = new(760, 96), FontSize = 34 },
                },
            },
        ]);

        lastItem.Y = 272;
        scroll.Content.Add(new Box { X = -335, Size = new(22, scroll.ContentLength), Color = Palette.Go.Body });
        // Positions count up from the bottom, so the first step lies lowest: centres at 122.5,
        // 367.5 and so on. Six steps make the content 6 * 245 + 20 = 1490 long.
        for (var i = 0; i < ladder.Length; i++)
        {
            (ladder[i].Anchor, ladder[i].Y) = (Anchors.Bottom, StepPitch * (i + 0.5f));
            scroll.Content.Add(ladder[i]);
        }
    }
}
