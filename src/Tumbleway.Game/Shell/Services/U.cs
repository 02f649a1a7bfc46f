namespace Tumbleway.Game;

/// <summary>The utilities that every screen uses.</summary>
public static partial class U
{
    /// <summary>Runs the action after a time, whatever has been closed or hidden by then, unless a level is left first.</summary>
    public static Routine DelayAction(float time, Action? endCall) => GameManager.I.DelayAction(time, endCall);

    public static void StopDelayAction(Routine? routine) => routine?.Cancel();

    public static void TipMsg(string msg) => UIMgr.OpenUI(UIFromEnum.DialogTipMsg, UIGroupEnum.Common, msg);

    public static void TipLocalizationMsg(string msg) => TipMsg(StringUtils.FormatLocalization(msg));

    public static void NoAdsTip()
    {
        ADM.LoadAds();
        TipLocalizationMsg("noAds");
    }

    public static Color Color(float r, float g, float b) => Runtime.Color.Rgb(r, g, b);

    public static Tween NumMove(int starNum, int endNum, float time, Action<int> call) => Tween.Count(null, starNum, endNum, time, call);

    /// <summary>How far an offset along a chain is into its ball, from 0 to 1.</summary>
    public static float NormalizeONE(float val)
    {
        var share = val % Engine.BALLSIZE_POS / Engine.BALLSIZE_POS;
        return share < 0 ? share + 1 : share;
    }

    public static float GetAngleBetweenThreeDots(Vector2 sourceStart, Vector2 sourceEnd, Vector2 targetDot)
    {
        var turn = ((sourceStart - targetDot).Angle() - (sourceStart - sourceEnd).Angle() + 360) % 360;
        return -(turn > 180 ? turn - 360 : turn);
    }

    public static Vector3 BetweenPoint(Vector3 start, Vector3 end, float progress) => start + (end - start) * progress;

    /// <summary>The fill of a bar on which each of the ascending thresholds ends a segment of the same length.</summary>
    public static float GetProgressPro(int count, IReadOnlyList<int> aryCount)
    {
        for (var i = 0; i < aryCount.Count; i++)
        {
            var start = i == 0 ? 0 : aryCount[i - 1];
            if (count < aryCount[i])
                return (i + (float)(count - start) / (aryCount[i] - start)) / aryCount.Count;
        }

        return 1;
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var k = list.Count; k >= 2; k--)
        {
            var j = RandomUtils.RanInt(k);
            (list[j], list[k - 1]) = (list[k - 1], list[j]);
        }
    }

    public static void ScreenShake() => ShakeCamera.I.Shake();
}
