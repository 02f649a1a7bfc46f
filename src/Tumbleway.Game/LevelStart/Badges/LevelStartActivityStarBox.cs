/*
 * Hangs a chest with a star progress bar over the level-start dialog and opens the chest's dialog
 * on a tap.
 */
namespace Tumbleway.Game;

/// <summary>The star chest's badge, which shows the stars gathered in place of a time.</summary>
public sealed class LevelStartActivityStarBox : LevelStartActivityTopBaseData
{
    private readonly ProgressBar pro;

    public LevelStartActivityStarBox()
        : base("StarBox", Palette.Gold)
    {
        // The bar takes the pill's place; the inherited OnUpdate still writes the empty show time
        // to the hidden label.
        activityTime.Active = false;
        pro = Add(Bar(-86));
        Add(new Image(LevelStartArt.Star) { Position = new(-92, -82), Size = new(70) });
    }

    public override long GetActivityStartTime() => StarBoxMgr.I.GetOpenTime();

    public override bool ActivityIsValid() => StarBoxMgr.I.IsOpen();

    public override string GetActivityShowTime() => "";

    /// <summary>
    /// Progress and picture are read only here, so they stay as they are until OnInit runs again.
    /// </summary>
    public override void OnInit(DialogLevelStartFrom dialog)
    {
        var chest = StarBoxMgr.GetCurBoxConfig();
        pro.Show(StarBoxMgr.GetCurStarBoxPro(), chest.Stars);
        icon.Picture = StarBoxArt.Chest(chest.Id);
    }

    public override void OnClickBtnEvent() => Open(UIFromEnum.DialogStarTreasureChest);
}
