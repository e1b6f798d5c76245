namespace Skidfray.Meta.Map;

/// <summary>One world's page of the map, which knows its nine icons by their level numbers.</summary>
public sealed class LevelPackCheck : Component
{
    public readonly LevelIconCheck?[] _iconCheck = new LevelIconCheck?[GameConstants.LEVELS_PER_WORLD + 1];

    public LevelIconCheck? IconCheck(int i)
    {
        if (i < 1 || i >= _iconCheck.Length)
        {
            return null;
        }

        if (_iconCheck[i] is null)
        {
            foreach (var icon in Object.GetAllInChildren<LevelIconCheck>(includeInactive: true))
            {
                if (icon.Number is >= 1 and <= GameConstants.LEVELS_PER_WORLD)
                {
                    _iconCheck[icon.Number] = icon;
                }
            }
        }

        return _iconCheck[i];
    }
}
