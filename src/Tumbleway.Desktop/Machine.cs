using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>What the game asks of the computer it runs on.</summary>
internal static unsafe class Machine
{
    public static int MemoryMegabytes => SDL_GetSystemRAM();

    /// <summary>The user's first choice of language.</summary>
    public static Language Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            SDL_free(locales);
            return code switch
            {
                "de" => Language.German,
                "es" => Language.Spanish,
                "ru" => Language.Russian,
                _ => Language.English,
            };
        }
    }

    /// <summary>Opens a web page or a blank e-mail. An address can come from the server, and other kinds could start a program.</summary>
    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address is not ({ Scheme: "http" or "https" } or { Scheme: "mailto", Query: "" }))
            Console.Error.WriteLine($"\"{url}\" was not opened: it is not a web or e-mail address.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Console.Error.WriteLine($"{address.AbsoluteUri} could not be opened: {SDL_GetError()}");
    }

    /// <summary>Sleeps to well within a millisecond, which <see cref="Thread.Sleep(int)"/> does not on every system.</summary>
    public static void Wait(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(time.TotalNanoseconds, 0));
}
