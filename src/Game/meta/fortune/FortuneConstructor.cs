/*
 * Assembles a wheel from two template objects. OnStart runs Build, which makes a turning part and
 * a still part, copies the sectors and then the lamps with one frame between copies, and hides
 * each template once its copies are done. Settings and lists come from the public fields, and the
 * result is exposed through Built.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>Builds a prize wheel at run time from one sector and one lamp, a copy each frame, and gives it a <see cref="FortuneWheel"/>.</summary>
public sealed class FortuneConstructor : Component
{
    public FortuneSector sector = null!;
    public FortuneLamp lamp = null!;
    public int sectorCount = 11;
    public int lampCount = 20;
    public List<Color> sectorColors = [];
    public List<int> sectorPrices = [];
    public List<float> weigth = [];
    public Curve curve = new((0, 0), (1, 1));

    public FortuneWheel? Built { get; private set; }

    protected override void OnStart() => Run(Build());

    private Routine Build()
    {
        var root = new SceneObject("Wheel", sector.Object.Parent);
        var rotating = new SceneObject("rotatePart", root);
        var still = new SceneObject("staticPart", root);
        var wheel = root.Add<FortuneWheel>(added => (added.anim, added.wheel, added.weigth) = (curve, rotating, weigth));
        // Published before any sector exists, so a reader may see a half-filled wheel; canSpin is
        // set only after the last lamp.
        Built = wheel;

        for (var j = 0; j < sectorCount; j++)
        {
            var copy = sector.Object.Copy(rotating);
            // The angles run downwards from 360: with 11 sectors the first sits at 360 degrees,
            // the second at about 327.3.
            copy.Name = sector.Object.Name + "_" + (j + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            (copy.LocalScale, copy.LocalRotation, copy.LocalPosition) = (Vector2.One, (sectorCount - j) * 360f / sectorCount, Vector2.Zero);
            var made = copy.Require<FortuneSector>();
            wheel.sectors.Add(made);
            // This piece moves under the still part so that it does not turn with the disc.
            if (made.staticPart is { } part)
            {
                part.SetParent(still);
                part.LocalScale = Vector2.One;
            }

            // Colours and prices repeat when their lists are shorter than sectorCount. Both need
            // at least one entry, as a remainder by zero throws.
            made.SetColor(sectorColors[j % sectorColors.Count] with { A = 1 });
            made.amount = sectorPrices[j % sectorPrices.Count];
            made.prizeLabel.Text = made.amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }

        sector.Object.SetActive(false);
        for (var j = 0; j < lampCount; j++)
        {
            var copy = lamp.Object.Copy(still);
            copy.Name = lamp.Object.Name + "_" + (j + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            (copy.LocalScale, copy.LocalRotation, copy.LocalPosition) = (Vector2.One, j * 360f / lampCount, Vector2.Zero);
            wheel.lamps.Add(copy.Require<FortuneLamp>());
            yield return Wait.Frame;
        }

        lamp.Object.SetActive(false);
        wheel.canSpin = true;
    }
}
