using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Text;
using Skidfray.Desktop.Window;

namespace Skidfray.Desktop.Rendering;

/// <summary>Draws a game's <see cref="DrawList"/>, letterboxed, into the device's current target.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>
    /// Frames of a scene after which what only earlier scenes read has gone; the held picture's target goes then too, unless
    /// a window holds it.
    /// </summary>
    private const int LetGoAfterFrames = TextureCache.MostIdleFramesAfterItsScene + 1;

    /// <summary>
    /// Frames of a scene after which the driver has deleted what went too, so that its memory can go back to the system.
    /// </summary>
    private const int HandBackAfterFrames = TextureCache.MostIdleFramesAfterItsScene + 4;

    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly GraphicsDevice device;
    private readonly BasicEffect textured;
    private readonly BasicEffect plain;
    private readonly TextureCache textures;
    private readonly GlyphAtlas glyphs;
    private readonly FrameMesh mesh;
    private readonly Typesetter typesetter;
    private readonly HeldPicture held;
    private readonly GlCall flush = GlCall.Flush();
    private readonly GlCall releaseCompiler = GlCall.ReleaseShaderCompiler();
    private Letterbox built = new(Screen.Width, Screen.Height);

    /// <summary>
    /// The background of the frame last built. Clearing fills the whole target, so where there are bars it blackens them,
    /// and a quad of the frame gives the background.
    /// </summary>
    private Color background;
    private Runtime? lastGame;
    private int sceneLoads;
    private int sceneSettles;
    private int sceneFrames;
    private bool compilerReleased;

    /// <param name="ahead">Pictures of the first frames, decoded before there was a device.</param>
    public Renderer(GraphicsDevice device, ContentLibrary content, PicturesAhead? ahead = null)
    {
        this.device = device;
        var projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
        textured = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, Projection = projection };
        plain = new BasicEffect(device) { VertexColorEnabled = true, Projection = projection };
        var bgra = BgraUpload.ForCurrentContext();
        textures = new TextureCache(device, content.Files, bgra, ahead);
        glyphs = new GlyphAtlas(device, content);
        mesh = new FrameMesh(device);
        typesetter = new Typesetter(glyphs, mesh);
        held = new HeldPicture(device, bgra);
    }

    /// <summary>Shows a frame that was sent but not shown yet, before the renderer draws into a target of its own.</summary>
    public Action? BeforeDrawingAside { get; init; }

    public void Draw(Runtime game, int targetWidth, int targetHeight)
    {
        Build(game, targetWidth, targetHeight);
        Send();
    }

    /// <summary>
    /// Makes the game's frame ready to send: all that needs no drawing into the target, so that it can be done while the
    /// driver still fills the frame sent before. Only the frame's vertices and the pictures that it first reads go to the card
    /// now, and the picture beneath a window, when it is painted anew, after <see cref="BeforeDrawingAside"/>.
    /// </summary>
    public void Build(Runtime game, int targetWidth, int targetHeight)
    {
        game.MakeCurrent();
        var list = game.DrawList;

        // Another game drawn by the same window (a tool that starts games afresh) counts as a scene of its own. The frame that
        // loads a scene shows the one before, whose pictures would otherwise count as read by the new one and stay with it.
        if (sceneLoads != list.SceneLoads || game != lastGame)
        {
            (sceneLoads, sceneSettles, lastGame) = (list.SceneLoads, list.SceneSettles, game);
            textures.OnSceneChanged();
            BeginSceneFrames();
        }
        else if (sceneSettles != list.SceneSettles)
        {
            // What only its loading screen drew goes as an earlier scene's does; the new scene's frames begin again, so
            // that the memory the driver frees goes back to the system. A window held over the loading screen is painted
            // afresh over the scene, so that it reads nothing of what goes.
            sceneSettles = list.SceneSettles;
            textures.OnLoadingScreenPutAway();
            BeginSceneFrames();
        }

        var letterbox = new Letterbox(targetWidth, targetHeight);
        glyphs.Trim();
        textures.Prepare(list);
        if (++sceneFrames == LetGoAfterFrames)
        {
            held.Free();
        }
        else if (sceneFrames == HandBackAfterFrames)
        {
            HeapTuning.HandBack();
        }

        var live = list.Commands;
        if (list.Beneath is { } beneath)
        {
            if (!held.Holds(beneath.Key, letterbox.Alone))
            {
                PaintHeld(list, beneath.Key, beneath.Commands, letterbox.Alone);
            }

            live = live[beneath.Commands..];
        }
        else
        {
            held.Release();
        }

        Build(list, live, letterbox, held.Picture);
    }

    /// <summary>Draws the frame last built into the device's current target, and hands it to the driver to fill.</summary>
    public void Send()
    {
        SetStates();
        // A frame that draws every pixel of the target opaque, as a race does, leaves nothing of the clear to show.
        if (built.HasBars || !mesh.FillsArea)
        {
            device.Viewport = new Viewport(built.Target);
            device.Clear(built.HasBars ? Xna.Color.Black : new Xna.Color(background.WithAlpha(1).Pack()));
        }

        device.Viewport = new Viewport(built.Area);
        mesh.Draw(textured, plain);
        flush.Run();

        // The renderer's two programs are built once both effects have drawn; what compiled them can go.
        if (!compilerReleased && mesh.AppliedBoth)
        {
            releaseCompiler.Run();
            compilerReleased = true;
        }
    }

    public void Dispose()
    {
        held.Dispose();
        mesh.Dispose();
        glyphs.Dispose();
        textures.Dispose();
        plain.Dispose();
        textured.Dispose();
        clipped.Dispose();
    }

    /// <summary>
    /// Paints the picture beneath a window anew from the list's first commands. Drawing into its target and back leaves the
    /// window's own target blank, which would blank a frame sent but not shown yet, so that is shown first. Apart from the
    /// frame's own method, so that the frames that do not paint it make nothing for the painting.
    /// </summary>
    private void PaintHeld(DrawList list, object key, int covered, Letterbox alone)
    {
        BeforeDrawingAside?.Invoke();
        held.Take(key, alone, target =>
        {
            Build(list, list.Commands[..covered], target, isWholeFrame: false);
            Send();
        });
    }

    /// <summary>The glyphs and the held picture go with what came before, and the scene's frames are counted afresh.</summary>
    private void BeginSceneFrames()
    {
        glyphs.OnSceneChanged();
        held.Release();
        sceneFrames = 0;
    }

    /// <param name="beneath">A picture of the whole screen to draw first, if there is one.</param>
    /// <param name="isWholeFrame">Whether these are all of the frame's commands, and not those beneath a window.</param>
    private void Build(DrawList list, ReadOnlySpan<DrawCommand> commands, Letterbox letterbox, Texture2D? beneath = null, bool isWholeFrame = true)
    {
        (built, background) = (letterbox, list.Background);
        do
        {
            mesh.Begin(list.Vertices);
            (mesh.Zoom, mesh.Area) = (letterbox.Zoom, letterbox.Area);
            if (letterbox.HasBars)
            {
                mesh.Scissor = letterbox.Area;
                mesh.AddFill(Screen.Bounds, list.Background.WithAlpha(1).Pack());
            }

            if (beneath is not null)
            {
                mesh.Scissor = letterbox.Area;
                mesh.AddOpaque(beneath, Screen.Bounds);
            }

            AddCommands(list, commands, letterbox);
        }
        while (textures.MakeWanted(isWholeFrame));

        mesh.Finish();
    }

    private void AddCommands(DrawList list, ReadOnlySpan<DrawCommand> commands, Letterbox letterbox)
    {
        // Without built content the stand-in for white is a clear picture that the game made, and stays textured.
        var white = Sprite.White;
        var solid = white.Texture.Path is not null;
        foreach (var command in commands)
        {
            mesh.Scissor = letterbox.ToWindow(command.Clip);
            if (command.Texture is not null)
            {
                var plainPart = solid && command.Texture == white.Texture ? white.Uv : (UvRect?)null;
                mesh.AddTriangles(textures.Use(command.Texture), list.Indices.Slice(command.First, command.Count), plainPart);
                continue;
            }

            foreach (ref readonly var run in list.Texts.Slice(command.First, command.Count))
            {
                typesetter.Add(run, letterbox.Zoom);
            }
        }
    }

    private void SetStates()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
    }
}
