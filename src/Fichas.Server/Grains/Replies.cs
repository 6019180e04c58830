/*
 * Pairs an error code with the result of a grain call, so refusals travel as values instead of
 * exceptions; the second member is null when the call is refused.
 */
using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

[GenerateSerializer]
public sealed record AskReply([property: Id(0)] ErrorCode Error, [property: Id(1)] QuestionAnswered? Answer);

[GenerateSerializer]
public sealed record RejoinReply([property: Id(0)] ErrorCode Error, [property: Id(1)] RejoinState? Snapshot);

[GenerateSerializer]
public sealed record JoinReply([property: Id(0)] ErrorCode Error, [property: Id(1)] string? MatchId);

[GenerateSerializer]
public sealed record HintReply([property: Id(0)] ErrorCode Error, [property: Id(1)] HintGiven? Hint);
