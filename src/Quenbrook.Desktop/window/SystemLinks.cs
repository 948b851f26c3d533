using Quenbrook.Platform;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>Hands addresses to the desktop's browser or mail program.</summary>
internal sealed class SystemLinks : ILinkOpener
{
    public bool Open(Uri address) => SDL_OpenURL(address.OriginalString);
}
