using System.Reflection;
using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Window;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Gives a texture its pixels with blue in the lowest byte, the order in which software drawing keeps the window. It draws
/// an upright rectangle of such a texture, unrotated and without smaller levels, by a path several times faster than its
/// general one. MonoGame knows only the order with red first, so each level is handed to OpenGL directly.
/// </summary>
internal sealed unsafe class BgraUpload
{
    private const int Texture2DTarget = 0x0DE1;
    private const int TextureBinding2D = 0x8069;
    private const int Rgba = 0x1908;
    private const int Bgra = 0x80E1;
    private const int UnsignedByte = 0x1401;

    private static readonly FieldInfo? TextureName = typeof(Microsoft.Xna.Framework.Graphics.Texture).GetField("glTexture", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>Whether this MonoGame keeps each texture's OpenGL name where the uploader looks for it.</summary>
    public static bool SeesTextureNames => TextureName?.FieldType == typeof(int);

    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texImage2D;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texSubImage2D;
    private readonly delegate* unmanaged<int, int, void> bindTexture;
    private readonly delegate* unmanaged<int, int*, void> getInteger;

    private BgraUpload(nint texImage2D, nint texSubImage2D, nint bindTexture, nint getInteger)
    {
        this.texImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)texImage2D;
        this.texSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)texSubImage2D;
        this.bindTexture = (delegate* unmanaged<int, int, void>)bindTexture;
        this.getInteger = (delegate* unmanaged<int, int*, void>)getInteger;
    }

    /// <summary>
    /// The uploader for the current OpenGL context; null where MonoGame hides its textures' names or the context lacks a
    /// function, and textures then keep the order with red first.
    /// </summary>
    public static BgraUpload? ForCurrentContext()
    {
        if (!SeesTextureNames)
        {
            return null;
        }

        var (texImage2D, texSubImage2D) = (Sdl.GetGlFunction("glTexImage2D"), Sdl.GetGlFunction("glTexSubImage2D"));
        var (bindTexture, getInteger) = (Sdl.GetGlFunction("glBindTexture"), Sdl.GetGlFunction("glGetIntegerv"));
        return texImage2D == 0 || texSubImage2D == 0 || bindTexture == 0 || getInteger == 0
            ? null
            : new BgraUpload(texImage2D, texSubImage2D, bindTexture, getInteger);
    }

    /// <summary>
    /// A texture of these levels, the first the largest, blue in the lowest byte. A texture that MonoGame makes at their size
    /// gets storage of that size, red first, which software drawing clears, only to free it when the levels come blue first.
    /// So MonoGame makes a strip one texel high with as many levels (by how many it has, MonoGame chooses how the texture is
    /// read), and each level gets its own size here. The texture's <see cref="Texture2D.Width"/> and
    /// <see cref="Texture2D.Height"/> are then not the picture's: nothing may read them, nor give it pixels through MonoGame.
    /// </summary>
    public Texture2D Make(GraphicsDevice device, List<Picture> levels)
    {
        var texture = new Texture2D(device, 1 << (levels.Count - 1), 1, levels.Count > 1, SurfaceFormat.Color);
        foreach (var (level, picture) in levels.Index())
        {
            Set(texture, level, picture);
        }

        return texture;
    }

    /// <summary>
    /// A texture of one level, blue in the lowest byte, whose rows are read from the top a band at a time into a buffer that
    /// is sent and filled again, so that the picture is never held whole beside the card's copy. Made as <see cref="Make"/>
    /// makes one.
    /// </summary>
    /// <param name="readRows">Fills the band with the next rows, as many as it holds whole.</param>
    public Texture2D MakeInBands(GraphicsDevice device, int width, int height, Action<Span<uint>> readRows)
    {
        const int BandBytes = 256 << 10;
        var texture = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        Specify(texture, 0, width, height, null);
        var band = new uint[Math.Clamp(BandBytes / sizeof(uint) / width, 1, height) * width];
        var bound = Bind(texture);
        try
        {
            fixed (uint* data = band)
            {
                for (var top = 0; top < height; top += band.Length / width)
                {
                    var rows = Math.Min(band.Length / width, height - top);
                    readRows(band.AsSpan(0, rows * width));
                    texSubImage2D(Texture2DTarget, 0, 0, top, width, rows, Bgra, UnsignedByte, data);
                }
            }
        }
        catch
        {
            // A picture that ends too soon leaves no texture behind, as one decoded whole does.
            bindTexture(Texture2DTarget, bound);
            texture.Dispose();
            throw;
        }

        bindTexture(Texture2DTarget, bound);
        return texture;
    }

    /// <summary>Gives one level of the texture these pixels, blue in the lowest byte, in place of what it held.</summary>
    private void Set(Texture2D texture, int level, Picture pixels)
    {
        fixed (uint* data = pixels.Pixels)
        {
            Specify(texture, level, pixels.Width, pixels.Height, data);
        }
    }

    /// <summary>Makes a texture of one level, such as a target to draw into, blue first; what it held is lost.</summary>
    public void Reorder(Texture2D texture) => Specify(texture, 0, texture.Width, texture.Height, null);

    /// <summary>Binds the texture for the calls that follow.</summary>
    /// <returns>The texture that was bound, to be bound again after.</returns>
    private int Bind(Texture2D texture)
    {
        int bound;
        getInteger(TextureBinding2D, &bound);
        bindTexture(Texture2DTarget, (int)TextureName!.GetValue(texture)!);
        return bound;
    }

    private void Specify(Texture2D texture, int level, int width, int height, uint* data)
    {
        var bound = Bind(texture);
        texImage2D(Texture2DTarget, level, Rgba, width, height, 0, Bgra, UnsignedByte, data);
        bindTexture(Texture2DTarget, bound);
    }
}
