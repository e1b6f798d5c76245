namespace Skidfray.Level.Shadows;

/// <summary>Gives its object a shadow on the ground for as long as it is active. Size 0 means none.</summary>
public sealed class Shadow : Component
{
    public float size;
    public SceneObject? shadow;
    public ShadowType shadowType;

    public enum ShadowType
    {
        /// <summary>The sprite keeps whatever scale it has.</summary>
        None,
        FixedSize,

        /// <summary>As wide as the object's picture, and flatter as the object rises.</summary>
        SmartSize,
    }

    public void Set(float size, ShadowType shadowType) => (this.size, this.shadowType) = (size, shadowType);

    protected override void OnEnable() => Run(BindWhenReady());

    private Routine BindWhenReady()
    {
        while (!ShadowPool.IsStarted || size == 0)
        {
            yield return Wait.Step;
        }

        shadow = ShadowPool.instance.CastShadow(Object, size, shadowType);
    }
}
