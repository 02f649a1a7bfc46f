namespace Tumbleway.Game;

/// <summary>Stands in for an advertisement. It ends by itself as watched; closed before that, it was not.</summary>
public sealed class AdvertisementCard : NativeWindow
{
    public const float Seconds = 3;

    private readonly ProgressBar progress;
    private float elapsed;

    public AdvertisementCard(bool rewarded, Action<bool> answer)
        : base(answer) => Children.Add(
        [
            new Curtain(Palette.Sky),
            Panel = new DialogPanel(Palette.Night, new(900, 1020), "Advertisement.Title", () => Finish(false))
            {
                Children =
                {
                    new Node { Y = 160, Children = { Sparkle.Rays(500, Palette.Sunlight) } },
                    new Image("Textures/Store/Native/television.svg") { Y = 170 },
                    new BodyText("Advertisement.StandIn") { Y = -120, Size = new(720, 130), FontSize = 48 },
                    (progress = new ProgressBar(Palette.Sky) { Y = -260, Width = 680 }),
                    new BodyText("Advertisement.Stay") { Y = -370, Size = new(720, 100), FontSize = 36, Active = rewarded },
                },
            },
        ]);

    public DialogPanel Panel { get; }

    protected override void OnFrame(float seconds)
    {
        elapsed += seconds;
        progress.Fill = elapsed / Seconds;
        // Rounded up, so the count starts at 3 and reaches 0 only at the end: after 1.2 seconds,
        // 1.8 remain and 2 is shown.
        progress.Label.Text = $"{(int)MathF.Ceiling(Seconds - elapsed)}";
        if (elapsed >= Seconds)
            Finish(true);
    }
}
