using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Text;

namespace Skidfray.Desktop.Rendering;

/// <summary>Draws a game's <see cref="DrawList"/>, letterboxed, into the device's current target.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly TextureCache textures;
    private readonly GlyphAtlas glyphs;
    private readonly FrameMesh mesh;
    private readonly Typesetter typesetter;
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
        textures = new TextureCache(device, content.Files);
        glyphs = new GlyphAtlas(device, content);
        mesh = new FrameMesh(device);
        typesetter = new Typesetter(glyphs, mesh);
    }

    public void Draw(Runtime game, int targetWidth, int targetHeight)
    {
        game.MakeCurrent();
        if (sceneLoads != Stage.LoadCount)
        {
            sceneLoads = Stage.LoadCount;
            textures.OnSceneChanged();
        }

        var letterbox = new Letterbox(targetWidth, targetHeight);
        BuildMesh(game.DrawList, letterbox);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        Clear(game.DrawList.Background, letterbox.Area, new Xna.Rectangle(0, 0, targetWidth, targetHeight));
        mesh.Draw(effect);
    }

    public void Dispose()
    {
        mesh.Dispose();
        glyphs.Dispose();
        textures.Dispose();
        effect.Dispose();
        clipped.Dispose();
    }

    private void BuildMesh(DrawList list, Letterbox letterbox)
    {
        glyphs.Trim();
        textures.Prepare(list);
        mesh.Begin(list.Vertices);
        foreach (var command in list.Commands)
        {
            mesh.Scissor = letterbox.ToWindow(command.Clip);
            if (command.Texture is not null)
            {
                var (texture, sampler) = textures.Use(command.Texture);
                mesh.AddTriangles(texture, sampler, list.Indices.Slice(command.First, command.Count));
                continue;
            }

            foreach (ref readonly var run in list.Texts.Slice(command.First, command.Count))
            {
                typesetter.Add(run, letterbox.Zoom);
            }
        }
    }

    // The device clears only its viewport.
    private void Clear(Color background, Xna.Rectangle picture, Xna.Rectangle target)
    {
        if (picture != target)
        {
            device.Viewport = new Viewport(target);
            device.Clear(Xna.Color.Black);
        }

        device.Viewport = new Viewport(picture);
        device.Clear(new Xna.Color(background.R, background.G, background.B));
    }
}
