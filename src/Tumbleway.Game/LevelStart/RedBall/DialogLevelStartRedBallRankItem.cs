/*
 * The card is built once, and FillData overwrites each part that depends on the player, so the
 * same card can serve another player at the next refresh. IsSelf reads the stored model and is
 * meaningful only after FillData.
 */
namespace Tumbleway.Game;

/// <summary>One player of the red-ball room, on a small upright card. The player's own is green.</summary>
public sealed class DialogLevelStartRedBallRankItem : Slab
{
    /// <summary>
    /// Counted in runes, not in chars, so that the cut cannot split a surrogate pair such as an
    /// emoji.
    /// </summary>
    private const int LongestName = 10;
    private static readonly Accent Own = Accent.Hex(0xe2ffb0, 0xa6e860, 0x2f7a18);

    private readonly AvatarPrefab _avatarObj;
    private readonly Label playerName;
    private readonly Label scoreLabel;
    private readonly Badge rankBg;
    private LoopListItemModel data;

    public DialogLevelStartRedBallRankItem()
        : base(Palette.Cream)
    {
        (Size, Radius, Lip, Outline, Gloss) = (new(142, 184), 26, 0, 4, false);
        Children.Add(
        [
            _avatarObj = new AvatarPrefab(96) { Y = 38 },
            new Node
            {
                Y = -26,
                Size = new(134, 40),
                ClipsChildren = true,
                Children = { (playerName = new Label { Size = new(130, 40), FontSize = 28, Color = Palette.Ink, Markup = false }) },
            },
            scoreLabel = new NumberText { Y = -64, Size = new(126, 48), FontSize = 38 },
            rankBg = new Badge { Position = new(-50, 74), Size = new(52), Outline = 4, Label = { FontSize = 34, SizeDelta = default } },
        ]);
    }

    public bool IsSelf() => data.IsSelf;

    public void FillData(LoopListItemModel model)
    {
        // Stored before the accent is chosen, because IsSelf reads it.
        data = model;
        Accent = IsSelf() ? Own : Palette.Cream;
        _avatarObj.FillData(model.avatarId, model.avatarBoxId);
        // Line breaks become spaces after the cut, since the name has a single clipped row to
        // stand in.
        playerName.Text = string.Concat(model.playName.EnumerateRunes().Take(LongestName)).ReplaceLineEndings(" ");
        scoreLabel.Text = $"{model.score}";
        // Gold goes to index 1 alone. The outline of the number is taken from this accent, so it
        // has to be set afterwards.
        rankBg.Accent = model.index == 1 ? Palette.Gold : Palette.Sky;
        (rankBg.Label.Text, rankBg.Label.Outline) = ($"{model.index}", rankBg.Accent.Dark);
    }
}
