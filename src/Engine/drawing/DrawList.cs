using System.Runtime.InteropServices;

namespace Skidfray.Engine.Drawing;

/// <summary>A frame's picture, back to front: textured triangles and lines of text in <see cref="Screen"/> pixels, y up.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<TextRun> texts = [];
    private readonly List<DrawCommand> commands = [];

    /// <summary>The colour of the screen before anything is drawn.</summary>
    public Color Background { get; internal set; } = Color.Black;

    /// <summary>Takes what is added from the space of the current pass to the screen.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>The part of the screen that what is added may touch.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three to a triangle, of either winding, into <see cref="Vertices"/>.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(texts);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>
    /// <see cref="Stage.LoadCount"/> as it stood when the frame was painted. A frame that loads a scene paints the one it
    /// replaces, so this is one behind until the next frame.
    /// </summary>
    public int SceneLoads { get; internal set; }

    /// <summary><see cref="Stage.SettleCount"/> as it stood when the frame was painted, read with <see cref="SceneLoads"/>.</summary>
    public int SceneSettles { get; internal set; }

    /// <summary>The first <see cref="Commands"/>, which a window over the whole screen holds still, and its key.</summary>
    public (object Key, int Commands)? Beneath { get; private set; }

    /// <summary>
    /// Lets all that has been added so far be shown as it was drawn in the first frame that held it with this key, rather
    /// than drawn anew: for what lies beneath a window that covers the whole screen. The last call of a frame counts.
    /// </summary>
    public void HoldBeneath(object key) => Beneath = (key, commands.Count);

    /// <summary>Adds a sprite with one of its pixels as one unit of the matrix's space.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 matrix, Color tint, Blend blend = Blend.Normal) =>
        AddQuad(sprite.Texture, sprite.Quad, sprite.Uv, matrix, tint, blend);

    public void AddQuad(Texture texture, Rect quad, UvRect uv, in Matrix3x2 matrix, Color tint, Blend blend = Blend.Normal)
    {
        var color = tint.Pack(blend);
        ReadOnlySpan<Vertex> corners =
        [
            new(quad.Min, new Vector2(uv.Left, uv.Bottom), color),
            new(new Vector2(quad.Right, quad.Y), new Vector2(uv.Right, uv.Bottom), color),
            new(quad.Max, new Vector2(uv.Right, uv.Top), color),
            new(new Vector2(quad.X, quad.Top), new Vector2(uv.Left, uv.Top), color),
        ];
        AddTriangles(texture, corners, [0, 1, 2, 0, 2, 3], matrix);
    }

    public void AddTriangles(Texture texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, in Matrix3x2 matrix)
    {
        Extend(texture, indices.Count, triangles.Length);
        foreach (var index in triangles)
        {
            indices.Add(vertices.Count + index);
        }

        var toScreen = matrix * View;
        foreach (var corner in corners)
        {
            vertices.Add(corner with { Position = Vector2.Transform(corner.Position, toScreen) });
        }
    }

    /// <summary>Adds one line of text that begins, on its baseline, at the matrix's origin.</summary>
    public void AddText(string line, in TextStyle style, in Matrix3x2 matrix, float opacity = 1)
    {
        Extend(null, texts.Count, 1);
        texts.Add(new TextRun(line, style, matrix * View, opacity));
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        texts.Clear();
        commands.Clear();
        Beneath = null;
        Background = Color.Black;
    }

    private void Extend(Texture? texture, int first, int count)
    {
        if (commands is [.., var last] && last.Texture == texture && last.Clip == Clip && Beneath?.Commands != commands.Count)
        {
            commands[^1] = last with { Count = last.Count + count };
        }
        else
        {
            commands.Add(new DrawCommand(texture, Clip, first, count));
        }
    }
}

/// <param name="Color">Multiplies the texture; see <see cref="Drawing.Color.Pack"/>. Everything is blended as premultiplied.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A range of <see cref="DrawList.Indices"/> or, where there is no texture, of <see cref="DrawList.Texts"/>.</summary>
public readonly record struct DrawCommand(Texture? Texture, Rect Clip, int First, int Count);

/// <param name="Matrix">From the line's own space (origin at the start of the baseline, y up) to the screen.</param>
public readonly record struct TextRun(string Line, TextStyle Style, Matrix3x2 Matrix, float Opacity);
