/*
 * Builds texture paths under one folder; Book clamps its number, so 0 gives Book1.png and 9 gives
 * Book6.png.
 */
namespace Tumbleway.Game;

/// <summary>The names of the task book's pictures.</summary>
public static class WeekendTaskArt
{
    public const string Folder = "Textures/Events/WeekendTask/";
    public const string Point = Folder + "Point.png";
    public const string LockedBook = Folder + "BookLocked.png";

    public static string Book(int bookId) => $"{Folder}Book{Math.Clamp(bookId, 1, WeekendTaskMgr.BookCount)}.png";
}
