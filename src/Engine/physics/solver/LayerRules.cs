/*
 * Decides whether two layers may meet: they do unless a rule for either one leaves out the other,
 * so with no rules everything meets.
 */
namespace Skidfray.Engine.Physics.Solver;

internal sealed class LayerRules
{
    private readonly List<(string Layer, LayerMask Meets)> rules = [];

    public void Add(string layer, LayerMask meets) => rules.Add((layer, meets));

    public bool Meet(string first, string second)
    {
        foreach (var (layer, meets) in rules)
        {
            if ((layer == first && !meets.Contains(second)) || (layer == second && !meets.Contains(first)))
            {
                return false;
            }
        }

        return true;
    }
}
