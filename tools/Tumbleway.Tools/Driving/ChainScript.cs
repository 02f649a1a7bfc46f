namespace Tumbleway.Tools;

/// <summary>
/// A chain written as words, from the rear to the head: R, B, Y, G and P are plain balls, a <see cref="BallType"/> is a
/// ball of that kind (a parrot is red), and a number is a gap of so many road points. A word may go on with "+ice",
/// "+clouds" (each as often as it has layers), "+cover", "+vine", "+bubble" and "+glowworm".
/// </summary>
public static class ChainScript
{
    private const string ColorLetters = " RBYGP";

    /// <summary>Replaces a road's chain. The rear ball stands at the road point <paramref name="rearAt"/>.</summary>
    public static List<RollBallEntityData> Lay(Engine engine, string script, int rearAt = 8000)
    {
        engine.ballArray.ForEach(ball => ball.HideView());
        engine.ballArray.Clear();
        foreach (var word in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(word, out var gap))
            {
                rearAt += gap;
                continue;
            }

            Append(engine, Ball(word), rearAt);
            rearAt += Engine.BALLSIZE_POS;
        }

        return [.. engine.ballArray];
    }

    /// <summary>Puts a new ball on a road as the head of its chain.</summary>
    public static void Append(Engine engine, RollBallEntityData ball, int position)
    {
        ball.SetRoadPoints(engine.road.roadPoints);
        ball.MoveInPath(position);
        ball.isShowShadow = true;
        engine.ballArray.Add(ball);
        EntityExtension.ShowRollBallEntity(ball);
        if (ball.IsSplitBubble())
            ball.SetSplitBubble();
    }

    /// <summary>A road's chain in the same words, without its gaps.</summary>
    public static string Read(Engine engine) => string.Join(' ', engine.ballArray.Select(Word));

    /// <summary>Sets a ball flying at a road point, from close by on the right-hand side of the road.</summary>
    public static RollBallEntityData Shoot(Engine engine, string word, int atPosition)
    {
        var target = engine.road.PointAt(atPosition);
        var direction = new Vector3(Geometry.Direction(target.angle + 90), 0);
        var shot = Ball(word);
        shot.isShooterBall = true;
        shot.Position = new Vector3(target.Position, 0) - (direction * 0.9f);
        EntityExtension.ShowRollBallEntity(shot);
        GameManager.I.shootedBalls[shot] = direction;
        return shot;
    }

    private static RollBallEntityData Ball(string word)
    {
        var parts = word.Split('+');
        var kind = parts[0].Length == 1 ? BallType.BaseColor : Enum.Parse<BallType>(parts[0]);
        var ball = RollBallEntityData.Create(kind, kind switch
        {
            BallType.BaseColor => ColorLetters.IndexOf(word[0]),
            BallType.MulticolorParrotBall => (int)BaseColorType.Red,
            _ => 0,
        });
        (ball.ice, ball.cloudsLayer, ball.cover, ball.vine) = (Count("ice"), Count("clouds"), Count("cover"), Count("vine"));
        (ball.splitBubble, ball.isGlowwormBall) = (Count("bubble"), Count("glowworm") > 0);
        return ball;

        int Count(string layer) => parts.Count(part => part == layer);
    }

    public static string Word(RollBallEntityData ball)
    {
        (string Name, int Count)[] layers =
        [
            ("+ice", ball.ice), ("+clouds", ball.cloudsLayer), ("+cover", ball.cover), ("+vine", ball.vine),
            ("+bubble", ball.splitBubble), ("+glowworm", ball.isGlowwormBall ? 1 : 0),
        ];
        return (ball.ballType == BallType.BaseColor ? ColorLetters[ball.colorParam].ToString() : ball.ballType.ToString())
            + string.Concat(layers.SelectMany(layer => Enumerable.Repeat(layer.Name, layer.Count)));
    }
}
