using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// Tells a plain file from what only looks like one: a pipe, whose reader waits until something writes to it, or a
/// device, which may never end. Neither can be told from a file by its attributes, so the system is asked.
/// </summary>
public static class FileKind
{
    /// <summary>True where the path leads, through any links, to something that is there and is no regular file.</summary>
    public static unsafe bool IsOther(string path)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(path, &info)
            && info.type is not (SDL_PathType.SDL_PATHTYPE_FILE or SDL_PathType.SDL_PATHTYPE_NONE);
    }
}
