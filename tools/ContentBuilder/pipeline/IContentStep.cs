namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>One kind of content. Planning runs on every build, so it should be cheap and leave the work to the jobs.</summary>
public interface IContentStep
{
    IEnumerable<BuildJob> Plan(BuildInputs inputs);
}
