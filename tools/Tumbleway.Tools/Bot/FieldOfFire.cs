namespace Tumbleway.Tools;

/// <summary>Where a shot would land, degree by degree, from one cannon position.</summary>
public sealed class FieldOfFire
{
    private const int Rays = 360;
    private const float MuzzleLength = 0.8f;

    // A direction is judged together with its neighbours, since the hand is not exact.
    private static readonly float[] Spread = [0.08f, 0.24f, 0.36f, 0.24f, 0.08f];

    private readonly (SeenBall? Ball, bool IsAhead, float Distance)[] hits = new (SeenBall?, bool, float)[Rays];

    public FieldOfFire(Vector2 cannon, List<SeenBall> balls)
    {
        foreach (var ball in balls)
        {
            var way = Vector2.Distance(cannon, ball.After(0).Position) - MuzzleLength - RollBallData.BALL_SIZE;
            Cast(cannon, ball, ball.After(Math.Max(way, 0) / RollBallEntityBaseData.ballMoveSpeed));
        }
    }

    /// <summary>The best direction in degrees, given the worth of landing just ahead of or behind a ball. A miss is worth 0.</summary>
    public (float Angle, float Worth) Best(Func<SeenBall, bool, float> worthOf)
    {
        var worths = new float[Rays];
        for (var ray = 0; ray < Rays; ray++)
        {
            if (hits[ray] is not ({ } ball, var isAhead, _))
                continue;
            var isAsBefore = ray > 0 && hits[ray - 1].Ball == ball && hits[ray - 1].IsAhead == isAhead;
            worths[ray] = isAsBefore ? worths[ray - 1] : worthOf(ball, isAhead);
        }

        var judged = new float[Rays];
        for (var ray = 0; ray < Rays; ray++)
        {
            for (var i = 0; i < Spread.Length; i++)
                judged[ray] += Spread[i] * worths[Wrap(ray + i - (Spread.Length / 2))];
        }

        // Of a stretch of equally good directions, the middle one is the safest.
        var best = Array.IndexOf(judged, judged.Max());
        var (first, last) = (best, best);
        while (last - first < Rays && judged[Wrap(last + 1)] == judged[best])
            last++;
        while (last - first < Rays && judged[Wrap(first - 1)] == judged[best])
            first--;
        return ((first + last) / 2f, judged[best]);
    }

    private static int Wrap(int ray) => ((ray % Rays) + Rays) % Rays;

    private void Cast(Vector2 cannon, SeenBall ball, RoadPoint at)
    {
        const float Reach = RollBallData.BALL_SIZE;
        var offset = at.Position - cannon;
        var (middle, half) = (offset.Angle(), float.RadiansToDegrees(MathF.Asin(Math.Min(Reach / offset.Length(), 1))));
        var heading = Geometry.Direction(at.angle);
        for (var ray = (int)MathF.Ceiling(middle - half); ray <= middle + half; ray++)
        {
            var direction = Geometry.Direction(ray);
            var along = Vector2.Dot(offset, direction);
            var distance = along - MathF.Sqrt(Math.Max((Reach * Reach) - offset.LengthSquared() + (along * along), 0));
            ref var hit = ref hits[Wrap(ray)];
            if (hit.Ball == null || distance < hit.Distance)
                hit = (ball, Vector2.Dot((direction * distance) - offset, heading) > 0, distance);
        }
    }
}
