namespace Skidfray.Desktop.Rendering;

/// <summary>Which scene last read a page or a copy of a picture, and how many frames since.</summary>
internal sealed class PageReads(int scene)
{
    private bool read;
    private int idle;

    /// <summary>Whether the frame being built reads it.</summary>
    public bool IsRead => read;

    /// <summary>The scene that last read it, as of the last frame that ended.</summary>
    public int LastScene => scene;

    /// <summary>For how many frames, up to the last that ended, none has read it.</summary>
    public int IdleFrames => idle;

    /// <summary>The frame being built reads it.</summary>
    public void Read() => read = true;

    /// <summary>
    /// Whether the last frame before this scene read it and the frame being built does not. Just after a loading screen, that
    /// is what the screen's last frame drew and the scene's first frame leaves out, the scene's own pictures among them, which
    /// are made again if read later. What was read in only some of the frames before is not, since it may well be read again.
    /// </summary>
    public bool IsLeftBehindBy(int next) => !read && scene < next && idle == 0;

    /// <summary>
    /// Ends a frame of the scene that is shown. A frame that shows a held picture of what lies beneath a window counts like
    /// any other: that picture was painted in the scene shown, and what it read is the scene's own.
    /// </summary>
    /// <returns>Whether only earlier scenes have read it, and no frame for more than this many.</returns>
    public bool EndFrame(int shown, int mostIdleFrames) => EndFrame(shown, shown, mostIdleFrames);

    /// <param name="readIn">
    /// The scene of the frame that ends, which the one shown need not be: the frame before a new scene's first is the earlier
    /// scene's, and what it read stays only as long as that scene's pictures do.
    /// </param>
    public bool EndFrame(int readIn, int shown, int mostIdleFrames)
    {
        (idle, scene) = read ? (0, readIn) : (idle + 1, scene);
        read = false;
        return scene != shown && idle > mostIdleFrames;
    }
}
