namespace Skidfray.Services.CrossPromo;

/// <summary>The settings resource "CrossPromoSettings": where banners of the sibling games stand in levels, and the games' pages.</summary>
[ReadFrom("CrossPromoSettings")]
public sealed class CrossPromo
{
    public Cros cros = new();

    /// <summary>The store pages of the series' second and third games; empty until they are set.</summary>
    public string secondGameLink = "";
    public string thirdGameLink = "";

    public static CrossPromo instance => Configs.Settings<CrossPromo>("CrossPromoSettings");

    public sealed class Cros
    {
        public List<Baner1> Decor_cross_promo2 = [];
        public List<Baner1> Decor_cross_promo = [];
    }

    /// <summary>A banner's place in a level.</summary>
    public sealed class Baner1
    {
        public int LVL;
        public int PUCK;
        public Vector3 postion;
    }
}

/// <summary>The settings resource "LinkToMaulrun2Settings": the store pages of the series' second game.</summary>
[ReadFrom("LinkToMaulrun2Settings")]
public sealed class LinkToMaulrun2
{
    public Link link = new();

    public static LinkToMaulrun2 instance => Configs.Settings<LinkToMaulrun2>("LinkToMaulrun2Settings");

    public sealed class Link
    {
        public string Link_Android = "";
        public string Link_IOS = "";
    }
}
