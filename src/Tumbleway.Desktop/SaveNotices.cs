namespace Tumbleway.Desktop;

/// <summary>Keeps the player told of their save: each notice once, and a failure to save for as long as it lasts.</summary>
internal sealed class SaveNotices(FileSaveSlot save, NoticeBanner banner, TimeProvider clock)
{
    /// <summary>A failure that the player put away comes back after this long if it still lasts.</summary>
    public static readonly TimeSpan Reminder = TimeSpan.FromMinutes(1);

    private string? toldFailure;

    /// <summary>Called after every frame.</summary>
    public void Update()
    {
        if (save.Failure is { } failure)
        {
            ShowFailure(failure);
            return;
        }

        // Saving works again, and the line queued to say so replaces the failure at once.
        toldFailure = null;
        if (banner.IsLasting)
            banner.Hide();
        if (banner.IsShowing || !save.TryTakeNotice(out var notice))
            return;
        Console.Error.WriteLine(notice);
        banner.Show(notice);
    }

    private void ShowFailure(string failure)
    {
        if (failure != toldFailure)
        {
            Console.Error.WriteLine(failure);
            toldFailure = failure;
            banner.Show(failure, lasting: true);
            return;
        }

        var isPutAwayLately = banner.PutAwayAt is { } putAway && clock.GetElapsedTime(putAway) < Reminder;
        if (!banner.IsShowing && !isPutAwayLately)
            banner.Show(failure, lasting: true);
    }
}
