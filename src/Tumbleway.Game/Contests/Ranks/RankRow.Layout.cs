/*
 * Lays out a rank row from left to right: medal and place, avatar, name, chest, then the score
 * capsule. The constructor fixes the positions and sizes, and FillData in the other half of the
 * class supplies the contents and calls ShowStyle. The name takes whatever width the fixed parts
 * leave, so widening one of them narrows it.
 */
namespace Tumbleway.Game;

public partial class RankRow
{
    public const float RowHeight = 132;
    /// <summary>
    /// Distance from one row to the next, which leaves a gap of 20 between rows. RankBoard also
    /// uses it to judge how far the list is scrolled.
    /// </summary>
    public const float Pitch = 152;

    /// <summary>
    /// At the default width of 836 the name gets 836 - 262 - 226 - 112 = 236, or 348 without the
    /// chest's room.
    /// </summary>
    private const float NameLeft = 262;
    private const float ScoreRoom = 226;
    private const float ChestRoom = 112;

    private static readonly Accent OwnRow = Accent.Hex(0xe2ffb0, 0xa6e860, 0x2f7a18);
    private static readonly Accent OtherRow = Accent.Hex(0xffffff, 0xfff0d0, 0xc08a48);

    public readonly RewardBox box;
    public readonly Label rankIndexLabel;
    public readonly Label playerName;
    public readonly Label scoreLabel;

    /// <summary>The sunken capsule at the right end, in which the score stands.</summary>
    protected readonly Well scoreBg;

    private readonly Image topMedal;
    private readonly AvatarPrefab avatar;

    /// <param name="scoreIcon">What is being counted; null centres the score in its capsule.</param>
    /// <param name="hasChests">False gives the chest's room to the name.</param>
    public RankRow(Picture? scoreIcon, float width = 836, bool hasChests = true)
        : base(OtherRow)
    {
        (Size, Radius, Lip, Outline, Gloss) = (new(width, RowHeight), 34, 6, 4, false);
        // An icon moves the score 22 to the right and narrows it from 148 to 104, which keeps the
        // digits clear of the picture.
        var iconRoom = scoreIcon == null ? 0 : 44;
        Children.Add(
        [
            topMedal = new Image { Anchor = Anchors.Left, X = 66, Size = new(106, 132) },
            rankIndexLabel = new NumberText { Anchor = Anchors.Left, Position = new(66, 2), Size = new(108, 70), FontSize = 50 },
            avatar = new AvatarPrefab(118) { Anchor = Anchors.Left, X = 186 },
            playerName = new Label
            {
                Anchor = Anchors.Left,
                Pivot = Anchors.Left,
                X = NameLeft,
                Size = new(width - NameLeft - ScoreRoom - (hasChests ? ChestRoom : 0), 60),
                Align = TextAlign.Left,
                Markup = false,
            },
            scoreBg = new Well
            {
                Anchor = Anchors.Right,
                X = -102,
                Size = new(168, 70),
                Children =
                {
                    new Image(scoreIcon) { X = -74, Size = new(92) },
                    (scoreLabel = new NumberText { X = iconRoom / 2, Size = new(148 - iconRoom, 60), FontSize = 44 }),
                },
            },
            box = new RewardBox(0.56f) { Anchor = Anchors.Right, X = -ScoreRoom - ChestRoom / 2, Y = 4, Active = false },
        ]);
    }

    private void ShowStyle(bool isSelf, bool isPremium)
    {
        // Every colour is set in both cases, because a recycled cell may last have shown the
        // player's own row.
        Accent = isSelf ? OwnRow : OtherRow;
        scoreBg.Color = isSelf ? Color.Hex(0x7cc83c) : Palette.Sand;
        rankIndexLabel.Outline = scoreLabel.Outline = isSelf ? Palette.Go.Dark : Palette.DarkInk;
        // A premium avatar frame decides the name's colour even on the player's own row.
        playerName.Color = isPremium ? Palette.Sunlight : isSelf ? Palette.Go.Dark : Palette.Ink;
        playerName.Outline = isPremium ? Palette.Hard.Dark : Color.Clear;
    }
}
