using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Text;

namespace Skidfray.Desktop.Rendering;

/// <summary>Draws a game's <see cref="DrawList"/>, letterboxed, into the device's current target.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly Texture2D white;
    private readonly TextureCache textures;
    private readonly GlyphAtlas glyphs;
    private readonly FrameMesh mesh;
    private readonly Typesetter typesetter;
    private Runtime? lastGame;
    private int sceneLoads;

    public Renderer(GraphicsDevice device, ContentLibrary content)
    {
        this.device = device;
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1),
        };
        white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);
        textures = new TextureCache(device, content.Files);
        glyphs = new GlyphAtlas(device, content);
        mesh = new FrameMesh(device);
        typesetter = new Typesetter(glyphs, mesh);
    }

    public void Draw(Runtime game, int targetWidth, int targetHeight)
    {
        game.MakeCurrent();
        // Another game drawn by the same window (a tool that starts games afresh) counts as a scene of its own.
        if (sceneLoads != Stage.LoadCount || game != lastGame)
        {
            (sceneLoads, lastGame) = (Stage.LoadCount, game);
            textures.OnSceneChanged();
        }

        var letterbox = new Letterbox(targetWidth, targetHeight);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        mesh.Begin(game.DrawList.Vertices);
        Clear(game.DrawList.Background, letterbox);
        AddCommands(game.DrawList, letterbox);
        mesh.Draw(effect);
    }

    public void Dispose()
    {
        mesh.Dispose();
        glyphs.Dispose();
        textures.Dispose();
        white.Dispose();
        effect.Dispose();
        clipped.Dispose();
    }

    private void AddCommands(DrawList list, Letterbox letterbox)
    {
        glyphs.Trim();
        textures.Prepare(list);
        foreach (var command in list.Commands)
        {
            mesh.Scissor = letterbox.ToWindow(command.Clip);
            if (command.Texture is not null)
            {
                var (texture, sampler, opacity) = textures.Use(command.Texture);
                mesh.AddTriangles(texture, sampler, list.Indices.Slice(command.First, command.Count), opacity);
                continue;
            }

            foreach (ref readonly var run in list.Texts.Slice(command.First, command.Count))
            {
                typesetter.Add(run, letterbox.Zoom);
            }
        }
    }

    /// <summary>
    /// Clearing fills the whole target, so where there are bars it blackens them and a quad gives the background.
    /// </summary>
    private void Clear(Color background, Letterbox letterbox)
    {
        var opaque = background.WithAlpha(1).Pack();
        device.Viewport = new Viewport(letterbox.Target);
        device.Clear(letterbox.HasBars ? Xna.Color.Black : new Xna.Color(opaque));
        device.Viewport = new Viewport(letterbox.Area);
        if (letterbox.HasBars)
        {
            mesh.Scissor = letterbox.Area;
            mesh.AddQuad(white, Screen.Bounds, default, Matrix3x2.Identity, opaque, opaque);
        }
    }
}
