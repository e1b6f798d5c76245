/*
 * Describes a request received from another user, along with the action types that outgoing
 * requests use as well. LoadAppRequests passes each of the client's records through From and gives
 * the copies to its listeners. The properties can be set only during initialization, so a changed
 * request means a new object.
 */
namespace Skidfray.Services.Social;

/// <summary>An app request that the player has received.</summary>
public sealed class FBRequest
{
    /// <summary>
    /// AskGift sends AskFor, SendGift sends Send, and invitations go out as Undefined.
    /// </summary>
    public enum FBRequestActionType
    {
        Send,
        AskFor,
        Turn,
        Undefined,
    }

    public enum FBRequestState
    {
        Pending,
        Deleted,
    }

    public string Id { get; init; } = "";

    public string ApplicationId { get; init; } = "";

    public string Message { get; init; } = "";

    /// <summary>
    /// Set explicitly because the enum's zero value is Send, so a request without a type would
    /// otherwise pass for a gift.
    /// </summary>
    public FBRequestActionType ActionType { get; init; } = FBRequestActionType.Undefined;

    public FBRequestState State { get; init; } = FBRequestState.Pending;

    public string FromId { get; init; } = "";

    public string FromName { get; init; } = "";

    public DateTime CreatedTime { get; init; }

    public string CreatedTimeString { get; init; } = "";

    public string Data { get; init; } = "";

    /// <summary>A copy of one of the client's records, field by field.</summary>
    public static FBRequest From(FBRequest record) => new()
    {
        Id = record.Id,
        ApplicationId = record.ApplicationId,
        Message = record.Message,
        ActionType = record.ActionType,
        State = record.State,
        FromId = record.FromId,
        FromName = record.FromName,
        CreatedTime = record.CreatedTime,
        CreatedTimeString = record.CreatedTimeString,
        Data = record.Data,
    };
}
