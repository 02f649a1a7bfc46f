/*
 * Builds the hunt map's picture and keeps the nodes that change later. The constructor makes one
 * stop per bend of the trail and hands each one the dialog's handlers for playing a level and
 * claiming a chest. The explorer goes in after the stops, followed by the title, timer and lives.
 * The rest of the class then moves the explorer and rewrites the labels through the fields set
 * here, without building anything again.
 */
namespace Tumbleway.Game;

public sealed partial class DialogTreasureHunt
{
    /// <summary>The bends of the trail in the map's picture.</summary>
    private static readonly IReadOnlyList<Vector2> Trail =
        [new(-240, -700), new(180, -490), new(-210, -260), new(190, -40), new(-220, 190), new(160, 400)];

    private readonly HuntStop[] mapPos;
    private readonly Node playerObj;
    private readonly Label timeLabel;
    private readonly Label lifeLabel;
    private readonly Label lifeResumeLabel;
    /// <summary>
    /// Shown and hidden together with lifeResumeObj, as both matter only while a life is missing.
    /// </summary>
    private readonly Node addLifeBtnObj;
    private readonly Node lifeResumeObj;

    public DialogTreasureHunt()
    {
        // Index i holds level i + 1, so level 3 is mapPos[2]; claiming a chest and placing the
        // explorer both rely on this.
        mapPos = [.. Trail.Select((bend, i) => new HuntStop(i + 1, bend, OnClickBtnEvent, OnClickBtnClaimBoxReward))];
        TimerPill timer;
        Pill lives;
        Badge countdown;
        Children.Add(
        [
            new Image(HuntLook.Pictures + "map.svg") { Hittable = true },
            new Node { Children = { mapPos.Reverse() } },
            playerObj = new Image(HuntLook.Pictures + "explorer.svg") { Name = "player" },
            new Ribbon("TreasureHunt.Title", HuntLook.Jungle) { Y = 885, Width = 640 },
            new CloseButton(Close) { Position = new(470, 925) },
            timer = new TimerPill(320, 76) { Position = new(-200, 720) },
            lifeResumeObj = countdown = new Badge(accent: HuntLook.Jungle) { Position = new(330, 652), Size = new(170, 58) },
            lives = new Pill(HuntLook.Life, 260, 76) { Position = new(250, 720), Label = { X = 6 } },
            addLifeBtnObj = new SlabButton(Palette.Go, icon: Icons.Plus)
            {
                Name = "btnAddLife",
                Position = new(374, 726),
                Size = new(84, 78),
                Face = { Radius = 24, Lip = 7 },
                IconShare = 0.84f,
                Click = OnClickBtnAddLife,
            },
        ]);
        (timeLabel, lifeLabel, lifeResumeLabel) = (timer.Label, lives.Label, countdown.Label);
    }
}
