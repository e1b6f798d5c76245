/*
 * Registers the templates that LabelPool and ThumbsPool copy, under the names those pools ask for.
 */
namespace Skidfray.Level.Pools;

/// <summary>What the label and thumb pools hold.</summary>
public static class InterfacePieceTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPooled(LabelPool.TemplateName, BonusMessage);
        catalog.AddPooled(ThumbsPool.TemplateName, () => Ui.Image("effects/bar_skull", 28).Object);
    }

    private static SceneObject BonusMessage()
    {
        var message = Ui.Gold(Ui.Raw(""), 44).Object;
        // Pops up within 0.25, fades from 0.9 to 1.2 and then switches itself off, which is how
        // LabelPool recognises a free message.
        var pop = new Clip("pop")
            .Animate("", Channels.Scale, (0, 0.3f), (0.25f, 1, Ease.OutBack))
            .Animate("", Channels.Opacity, (0.9f, 1), (1.2f, 0))
            .Animate("", Channels.Active, (0, 1), (1.2f, 0, Ease.Jump));
        message.AutoPlay(pop, realTime: true);
        return message;
    }
}
