/*
 * Performs a lesson in a loop. Perform lays the chain out, starts a new sequence and lets the
 * lesson's Play call the verbs, which append beats to it; when the last beat is over the props
 * fade and Perform runs again. Code in a verb's body runs while the sequence is being built, but
 * code inside a Beat runs when its turn comes, so positions must be read there. Balls, flyers and
 * effects are children of props, which is emptied at each start; the cannon lies outside it and
 * stays.
 */
namespace Tumbleway.Game;

/// <summary>A stretch of road and a cannon that act a lesson out, over and over. Each verb adds a beat to the performance.</summary>
public sealed class ElementScene : Image
{
    private const string Vacancy = "_";
    private const float Pitch = 84;
    /// <summary>
    /// Limits the width used for centring: a chain of ten names starts 336 left of the middle, not
    /// 378.
    /// </summary>
    private const int MostPitches = 8;
    private const float BallSize = 98;
    private const float RoadY = 96;
    private const float FlightSeconds = 0.35f;
    private const float SlideSeconds = 0.3f;

    private static readonly Vector2 Hole = new(320, RoadY);
    private static readonly Vector2 BoxPlace = new(240, -70);

    private readonly ElementLesson lesson;
    private readonly string[] names;
    private readonly Node props;
    private readonly Image cannon;
    private readonly Image loaded;
    private Image[] balls = [];
    private Sequence beats = null!;

    public ElementScene(ElementLesson lesson)
        : base("Textures/Guides/scene.svg")
    {
        (this.lesson, names, ClipsChildren) = (lesson, lesson.Chain.Split(' '), true);
        Children.Add(
        [
            cannon = new Image(PictureOf("Cannon"))
            {
                Y = -136,
                Size = new(220),
                Pivot = new(0.5f, 0.4f),
                Children = { (loaded = new Image { Y = 71, Size = new(74) }) },
            },
            props = new Node(),
        ]);
        // Comes last, since it needs the names, the props and the loaded ball to be in place.
        Perform();
    }

    /// <param name="name">One of the board's icons, or just a colour for a plain ball.</param>
    public static Picture PictureOf(string name) =>
        $"Textures/Game/Icons/{(Enum.TryParse<BaseColorType>(name, out _) ? "Ball" : "")}{name}.svg";

    public ElementScene Pause() => Beat(0.5f, () => { });

    /// <summary>Fires a ball into a vacancy, pushing the front of the chain on.</summary>
    public ElementScene Shoot(string colour, int place) =>
        Fire(colour, () => balls[place].Position - new Vector2(Pitch / 2, 30)).Beat(SlideSeconds, () =>
        {
            // The vacancy's hidden ball takes over where the shot ended, half a pitch back and 30
            // lower, and moves up into line while the balls ahead make room.
            var ball = balls[place];
            var home = ball.Position;
            (ball.Active, ball.Picture, ball.Position) = (true, PictureOf(colour), home - new Vector2(Pitch / 2, 30));
            ball.MoveTo(home, SlideSeconds / 2);
            // The vacancy was laid at the same x as the ball ahead of it, so everything in front
            // has to move one pitch.
            Slide(balls[(place + 1)..], Pitch, SlideSeconds / 2);
        });

    /// <summary>Fires a ball that is spent on the one it hits.</summary>
    public ElementScene Strike(string colour, int place) => Fire(colour, () => balls[place].Position - new Vector2(0, Pitch / 2));

    /// <summary>Fills a vacancy with the colour behind it, and bursts the three.</summary>
    public ElementScene Match(int place) => Shoot(names[place - 1], place).Pop(place - 1, place, place + 1);

    /// <summary>
    /// A burst ball is only hidden and keeps its index, so later verbs can go on using the same
    /// place numbers.
    /// </summary>
    public ElementScene Pop(params int[] places) => Beat(0.25f, () => Array.ForEach(places, place => Burst(balls[place])));

    public ElementScene Turn(int place, string picture) => Beat(0.3f, () =>
    {
        balls[place].Picture = PictureOf(picture);
        balls[place].Bump(1.35f);
        Flash(balls[place].Position, 70);
    });

    public ElementScene Shake(int place) => Beat(0.3f, () =>
    {
        balls[place].RotateTo(16, 0.07f).Yoyo(4);
        // The turn grows with the cracks already there: the first lies at 0 degrees, the second at
        // 130.
        balls[place].Add(new Image("Textures/Game/Effects/crack.svg") { Size = new(64), Rotation = 130 * balls[place].Children.Count });
    });

    public ElementScene FlyOff(int place) => Beat(0.9f, () =>
    {
        var creature = balls[place];
        // Takes off any cracks that Shake has left, so they don't fly along.
        creature.DestroyChildren();
        creature.ScaleTo(1.6f, 0.35f, Ease.OutBack);
        creature.MoveBy(new(70, 300), 0.9f, Ease.InBack);
    });

    public ElementScene RollOff(int place)
    {
        // Added while the beats are being built, so the hole is there from the start of the
        // performance, and put first so that it lies behind the balls.
        props.Add(new Image("Textures/Guides/hole.svg") { Position = Hole }).SiblingIndex = 0;
        return Beat(1.2f, () =>
        {
            balls[place].RotateTo(-540, 0.9f, Ease.InQuad);
            // The roll and the shrinking take 1.15 seconds together, which fits in the beat's 1.2.
            balls[place].MoveTo(Hole, 0.9f, Ease.InQuad).Then(() => balls[place].ScaleTo(0, 0.25f));
        });
    }

    /// <summary>The chain from this place forwards rolls back over the gap behind it.</summary>
    public ElementScene PullBack(int place) => Pause().Beat(SlideSeconds, () =>
        Slide(balls[place..], balls[..place].Last(IsThere).X + Pitch - balls[place].X, SlideSeconds));

    /// <summary>The chain up to this place rolls on over the gap ahead of it.</summary>
    public ElementScene CloseUp(int place) => Beat(SlideSeconds, () =>
        Slide(balls[..(place + 1)], balls[(place + 1)..].First(IsThere).X - Pitch - balls[place].X, SlideSeconds));

    /// <summary>Sends a small flyer from one place to each of some others.</summary>
    public ElementScene Send(int from, string picture, params int[] places) => Beat(0.9f, () =>
    {
        foreach (var place in places)
        {
            var (start, end) = (balls[from].Position, balls[place].Position);
            var flyer = Put(picture, start, 80);
            // The path bends through a point 100 above the midpoint. Both ends are positions
            // within props, hence local.
            flyer.MoveAlong([(start + end) / 2 + new Vector2(0, 100), end], 0.9f, Ease.InOutSine, local: true).Then(flyer.Destroy);
        }
    });

    /// <summary>
    /// The flash gets a beat of no length, so the bursts follow about a frame later.
    /// </summary>
    public ElementScene Blast(int place, params int[] victims) =>
        Beat(0, () => Flash(balls[place].Position, 320)).Pop([place, .. victims]);

    public ElementScene Ink(int place) => Beat(0.6f, () => props.Add(new Image("Textures/Game/Effects/ink.svg")
    {
        Position = balls[place].Position - new Vector2(0, 30),
        Size = new(340),
    }).PopIn());

    public ElementScene OpenBox(string picture)
    {
        // The box stands there before the first beat, and the beats below keep hold of this one
        // image.
        var box = Put(picture, BoxPlace, 170);
        box.PopIn();
        return Fire("Red", () => BoxPlace).Beat(0.9f, () =>
        {
            Burst(box);
            Flash(BoxPlace, 200);
        });
    }

    private static bool IsThere(Image ball) => ball.Active;

    private static void Slide(Image[] moved, float distance, float seconds) =>
        Array.ForEach(moved, ball => ball.MoveXTo(ball.X + distance, seconds));

    private void Perform()
    {
        props.DestroyChildren();
        props.Alpha = 0;
        props.FadeTo(1, 0.3f);
        var rearX = -Pitch * Math.Min(names.Length - 1, MostPitches) / 2;
        // Only real balls take up room. In "Blue Green Red _ Red Bee Yellow" the rear is at -252,
        // and the vacancy and the Red after it both lie at 0; the shot then pushes that Red to 84.
        balls = [.. names.Select((name, place) => Lay(name, rearX + Pitch * names[..place].Count(other => other != Vacancy)))];
        // Must be emptied before Play, so that the first Fire of the lesson can load its own
        // colour.
        loaded.Picture = null;
        beats = Tween.Sequence(this).Wait(1);
        lesson.Play(this);
        beats.Wait(1).Append(props.FadeTo(0, 0.3f)).Then(Perform);
    }

    private Image Lay(string name, float x) => name == Vacancy
        ? props.Add(new Image { Position = new(x, RoadY), Size = new(BallSize), Active = false })
        : Put(name, new(x, RoadY), BallSize);

    private Image Put(string picture, Vector2 position, float size) =>
        props.Add(new Image(PictureOf(picture)) { Position = position, Size = new(size) });

    private ElementScene Beat(float seconds, Action act)
    {
        // The extra frame lets tweens as long as the beat come to rest before the next one reads
        // positions.
        beats.Call(act).Wait(seconds + GameHost.FrameSeconds);
        return this;
    }

    private ElementScene Fire(string colour, Func<Vector2> target)
    {
        // Runs during building, so the lesson's first colour sits in the cannon from the start.
        // Later shots find a picture there and load theirs only when their beat comes.
        loaded.Picture ??= PictureOf(colour);
        return Beat(0.45f, () =>
        {
            loaded.Picture = PictureOf(colour);
            // A target straight above the cannon lies at 90 degrees and needs no turn.
            cannon.RotateTo((target() - cannon.Position).Angle() - 90, 0.3f);
        }).Beat(FlightSeconds, () =>
        {
            // The loaded ball turns with the cannon, so its world position is converted to the
            // space of props, where the shot moves.
            var shot = Put(colour, props.ToLocal(loaded.WorldPosition), BallSize);
            shot.MoveTo(target(), FlightSeconds, Ease.Linear).Then(shot.Destroy);
            cannon.Bump(0.9f);
        });
    }

    private void Burst(Image thing)
    {
        thing.Active = false;
        Flash(thing.Position, 90);
    }

    private void Flash(Vector2 position, float reach) => props.Add(Sparkle.Burst(reach, 5)).Position = position;
}
