/*
 * Chooses at each opening which of the badges under topActivity show, at most three. OnOpen must
 * have stored the level's configuration before ShowActivity runs, since a retry or a level off the
 * main line shows none.
 */
namespace Tumbleway.Game;

// The badges of the activities that the level feeds.
public sealed partial class DialogLevelStartFrom
{
    private const int MostBadges = 3;
    private const float BadgePitch = 250;

    /// <summary>Drops in the badges of the activities that began first.</summary>
    public void ShowActivity()
    {
        var badges = topActivity.Children.Cast<LevelStartActivityTopBaseData>().ToList();
        // This comes before the early return, so that no badge is left over from an earlier
        // opening.
        badges.ForEach(badge => badge.Active = false);
        if (isGameFail || m_LevelStartConfig.typeLevel != TypeLevel.MainLevel)
            return;

        var shown = badges.Where(badge => badge.ActivityIsValid()).OrderBy(badge => badge.GetActivityStartTime()).Take(MostBadges).ToList();
        U.LayoutH(shown.Count * BadgePitch, 0, 0, shown);
        foreach (var badge in shown)
        {
            badge.Active = true;
            badge.OnInit(this);
            badge.OnUpdate();
            badge.StopTweens();
            // Each badge starts its own height above its place and falls to 0.
            badge.Y = badge.Height;
            badge.MoveYTo(0, 0.85f, Ease.OutBounce);
        }

        if (shown.Count > 0)
            SM.PlaySound("levelPageChain", SoungGroup.Effect);
    }
}
