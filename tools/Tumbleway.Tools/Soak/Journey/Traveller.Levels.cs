/*
 * Plays levels one try at a time. AttendLevelStart decides whether to enter a level, PlayLevel is
 * called again and again while it runs, and AttendRevive answers each failure. PlayLevel
 * recognises a new try by its changed level data and has BeginAttempt reset the counters and
 * choose isDistracted, which then steers both play and revives until the next try. Tries at side
 * levels use up sideLevels, which PlayLevels sets for the day.
 */
namespace Tumbleway.Tools;

// Starting, playing, losing and reviving.
internal sealed partial class Traveller
{
    /// <summary>On every so-manieth day the player is distracted, and lets the first tries run into the hole.</summary>
    private const int DaysBetweenDistractions = 7;

    private const int DistractedTries = 3;
    private const int LivesForFreeOffer = 3;
    private const int DaysBetweenPauses = 5;
    private const int MostTries = 60;

    private LevelData? attempt;
    private (TypeLevel Kind, int Level) lastPlayed;
    private int tries;
    private int triesToday;
    private int dayOfTries;
    private bool isDistracted;
    private int failuresSeen;

    /// <summary>Whether it is time to look at the offer of free lives, which needs two lives lost and none unlimited.</summary>
    private bool IsShortOfLives => AwaitsFreeLives && PropData.GetLife() <= LivesForFreeOffer;

    /// <summary>
    /// Holds from day 7 until the offer has been seen. Meanwhile BeginAttempt keeps tries at main
    /// levels distracted, so lives drain to three and PlayLevels then taps the life box.
    /// </summary>
    private bool AwaitsFreeLives =>
        plan.Spends && day >= DaysBetweenDistractions && !PropData.IsUnLimitLife() && !HasSeen(UIFromEnum.DialogAdsFreeLife)
        && DialogLifeBuyFrom.GetIsCanAdsFreeLife2Show();

    private void AttendLevelStart(DialogLevelStartFrom dialog)
    {
        var isWanted = dialog.Config.typeLevel switch
        {
            TypeLevel.MainLevel => WantsMainLevel && PropData.LifeIsValid() && !IsShortOfLives,
            TypeLevel.ChamPoinShip => sideLevels > 0 && PropData.LifeIsValid(),
            _ => sideLevels > 0 && TreasureHuntMgr.I.GetLife() > 0,
        };
        if (!isWanted)
            Leave(dialog);
        else if (!TryAnything(dialog))
            TryTap((run.Random.Next(20) == 0 ? game.FindButton("StartBtnAds") : null) ?? game.FindButton("StartBtn"));
    }

    private void PlayLevel()
    {
        if (attempt != game.Play.levelData)
            BeginAttempt();

        if (triesToday == 1 && day % DaysBetweenPauses == 0 && game.FindButton("btnPause") is { } pause && done.Add($"a pause on day {day}"))
            TryTap(pause);
        else if (isDistracted)
            PlayerBot.Watch(game);
        else
            bot.PlayFor(10);
    }

    private void BeginAttempt()
    {
        (attempt, failuresSeen) = (game.Play.levelData, 0);
        // Three tries in a row at one level count 1, 2, 3; a different level in between starts the
        // count again at 1.
        var level = (GameMgr.curTypeLevel, GameMgr.CurLevel);
        (tries, lastPlayed) = (level == lastPlayed ? tries + 1 : 1, level);
        (triesToday, dayOfTries) = (day == dayOfTries ? triesToday + 1 : 1, day);
        if (tries > MostTries)
            throw new SoakFault($"{level} has not been won in {MostTries} tries.");

        Note($"try {tries} at {level}");
        deadline = game.Host.Time + WayHomeSeconds;
        isDistracted = plan.Spends && (GameMgr.curTypeLevel == TypeLevel.TreasureHuntLevel
            ? !HasSeen(UIFromEnum.DialogTreasureHuntBuyLife) && tries == 1
            : AwaitsFreeLives || (triesToday <= DistractedTries && day % DaysBetweenDistractions == 0));
        if (GameMgr.curTypeLevel != TypeLevel.MainLevel)
            sideLevels--;
        Diary.Count(GameMgr.curTypeLevel == TypeLevel.MainLevel ? "tries at main levels" : "tries at hunt and championship levels");
    }

    // The player pays for a first revive whenever the coins are there, and now and then sits through a video for one.
    private void AttendRevive(ReviveDialog dialog)
    {
        var revives = game.Play.levelData.reviveCount;
        // The first dialog of a failure lifts failuresSeen from 0 to 1 and counts it; a further
        // dialog finds 1 against 0 revives and does not. After a revive it goes from 1 to 2
        // uncounted, so a try counts once.
        if (failuresSeen == revives && ++failuresSeen == 1)
            Diary.Count(isDistracted ? "tries let run into the hole" : Diary.Failures);

        if (TryAnything(dialog))
            return;

        var wantsRevive = revives == 0 && !isDistracted;
        if (dialog is ReviveQuitConfirm)
        {
            // Only days divisible by 3 look for the video. Otherwise the button is null, TryTap
            // answers false and the player quits.
            var video = wantsRevive && day % 3 == 0 ? game.FindButton("AdsReviveBtn") : null;
            if (TryTap(video))
                Diary.Count("revives for a video");
            else
                TryTap(game.FindButton("QuitBtn"));
        }
        else if (!wantsRevive || PropData.GetCoin() < GameManager.GetReviveCoin(0))
        {
            TryTap(game.FindButton("btnClose"));
        }
        else if (TryTap(game.FindButton("ReviveBtn")))
        {
            Diary.Count(Diary.Revives);
        }
    }
}
