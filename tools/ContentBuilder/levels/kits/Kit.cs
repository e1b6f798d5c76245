using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>All that the levels of one world can be made of, by the names their scripts use.</summary>
public sealed class Kit
{
    public const int Arena = 5;

    private readonly Dictionary<string, object> things = [];
    private readonly WorldLookReader look;

    /// <param name="name">The world's folder; its art lies in "worlds/NAME".</param>
    /// <param name="scripts">The kit that all worlds share, then the world's own.</param>
    public Kit(string name, params ScriptLine[] scripts)
    {
        Name = name;
        Sprites = new SpriteList($"GameData/Sprites/{name}");
        look = new WorldLookReader(this);
        foreach (var script in scripts)
        {
            foreach (var line in script.Children)
            {
                Read(line);
            }

            script.RejectUnread();
        }

        if (World == 0)
        {
            throw scripts[^1].Error("The kit does not say which 'world' it is.");
        }
    }

    public string Name { get; }

    public int World { get; private set; }

    public SpriteList Sprites { get; }

    /// <summary>Props strewn along a level that names none of its own.</summary>
    public IReadOnlyList<Prop> Scenery { get; private set; } = [];

    public IReadOnlyList<Prop> Fossils { get; private set; } = [];

    public IEnumerable<Construction> Constructions => things.Values.OfType<Construction>();

    public XElement Look => look.ToXml();

    /// <summary>A plain name means the world's own art; one with a slash is taken as it stands.</summary>
    public string Sprite(string name) => name.Contains('/') ? name : $"worlds/{Name}/{name}";

    public object Find(string name, ScriptLine user) =>
        things.GetValueOrDefault(name) ?? throw user.Error($"The kit of {Name} has no '{name}'.");

    public T Find<T>(string name, ScriptLine user)
        where T : class =>
        Find(name, user) as T ?? throw user.Error($"'{name}' is no {typeof(T).Name.ToLowerInvariant()}.");

    public IReadOnlyList<Prop> PropsNamedBy(ScriptLine line) => [.. line.WordsFrom(1).Select(name => Find<Prop>(name, line))];

    private void Read(ScriptLine line)
    {
        switch (line.Verb)
        {
            case "world":
                World = line.Count(1, most: Arena);
                break;
            case "prop":
                things[line.Name()] = Prop.Read(line, SpriteOf(line));
                break;
            case "obstacle":
                things[line.Name()] = Obstacle.Read(line, SpriteOf(line));
                break;
            case "pickup":
                things[line.Name()] = Pickup.Read(line);
                break;
            case "construction":
                things[line.Name()] = Construction.Read(line, this);
                break;
            case "scenery":
                Scenery = [.. Scenery, .. PropsNamedBy(line)];
                break;
            case "fossils":
                Fossils = [.. line.WordsFrom(1).Select(name => new Prop(Sprite(name)))];
                break;
            default:
                look.Read(line);
                break;
        }
    }

    private string SpriteOf(ScriptLine line) => Sprite(line.Word("sprite") ?? line.Name());
}
