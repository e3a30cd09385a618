using System.Globalization;
using System.Runtime.InteropServices;

namespace Zenvar.Desktop;

/// <summary>What the game asks of the user's desktop besides a window.</summary>
internal static unsafe class UserDesktop
{
    /// <summary>The user's first language. It comes from SDL, so that the game needs no ICU library.</summary>
    public static CultureInfo Culture()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } && language.All(char.IsAsciiLetter) ? new CultureInfo(language) : CultureInfo.InvariantCulture;
    }

    /// <summary>Web addresses only: a desktop has nothing that opens a phone store's.</summary>
    public static void OpenBrowser(Uri address)
    {
        if (address.Scheme is "http" or "https")
            SDL_OpenURL(address.AbsoluteUri);
    }

    /// <summary>A message in a box of the system's own, which waits for the player: for when there is no window and no console.</summary>
    public static void Tell(string message)
    {
        var (title, text) = ("Zenvar\0"u8.ToArray(), System.Text.Encoding.UTF8.GetBytes(message + "\0"));
        fixed (byte* titleBytes = title, textBytes = text)
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, titleBytes, textBytes, null);
    }
}
