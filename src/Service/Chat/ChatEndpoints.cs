/*
 * Accepts players' chat sockets and carries out the frames they send. Connect checks the token,
 * adds the connection to the hub and stays with it until it ends, with Receive called for each
 * text frame. Receive runs Handle inside a database transaction; Handle checks access, prepares
 * the acknowledgement and leaves changes to Act, which writes through ChatLog. A Refusal thrown on
 * the way becomes a denied frame to the sender, and the connection stays open.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace TrigLoom.Service;

/// <summary>The chat's handshake, and what each of a player's frames does.</summary>
internal sealed class ChatEndpoints(Backend backend, Community community, ChatLog log, AccessTokens tokens)
{
    private const int MaxPageLength = 100;
    private const string Reward = "reward";

    private ChatHub Hub => backend.Chat;

    public void Map(Routes routes) => routes.Connect(ChatHub.Path, Connect);

    private async Task Connect(HttpContext context)
    {
        // Both refusals come before the socket is accepted, while an ordinary HTTP reply can still
        // be sent.
        if (PlayerOf(context.Request) is not { } player)
        {
            await Refusal.Unauthorized("Bad token").Reply.Send(context.Response);
            return;
        }

        if (!context.WebSockets.IsWebSocketRequest)
        {
            await Refusal.BadRequest("Not a WebSocket request").Reply.Send(context.Response);
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var spoil = context.Features.GetRequiredFeature<ReceivedRequest>().SpoilsFrames;
        var connection = new ChatConnection(socket, player.SocialId, spoil);
        Hub.Add(connection);
        await connection.Run(text => Receive(connection, text), context.RequestAborted);
        // Reached after a cut or aborted connection too, because Run suppresses the errors of
        // reading and writing.
        Hub.Remove(connection);
    }

    /// <summary>The token names a user, who must own the social id in the address.</summary>
    private Profile? PlayerOf(HttpRequest request)
    {
        var token = request.Query["token"].ToString();
        // The same token must stand in the query and in the Authorization header, and must belong
        // to a user.
        if (request.Headers.Authorization != $"Bearer {token}" || tokens.UserOf(token) is not { } userId) return null;

        var player = backend.Database.InTransaction(() => community.Players.OfUser(userId));
        return player?.SocialId == request.Query["social_id"].ToString() ? player : null;
    }

    private void Receive(ChatConnection connection, string text)
    {
        Frame? frame = null;
        try
        {
            frame = Wire.Read<Frame>(text);
            backend.Database.InTransaction(() => Handle(connection, frame));
        }
        catch (Exception refusal) when (refusal is Refusal or JsonException)
        {
            // A frame that cannot be read has no channel to be answered on.
            if (frame is null) return;

            // A JsonException that gets here comes from Handle, for example from a payload whose
            // "requested" is an object instead of a number.
            var reason = refusal is Refusal ? refusal.Message : "Malformed payload";
            connection.Send(ChatLog.Frame("denied", frame.Channel, new { reason, SourceEventId = frame.Id }));
        }
        catch (Exception error)
        {
            backend.Report(error);
        }

        // Denied frames and those that ended in a reported error are noted as well; only
        // unreadable ones return earlier. It comes last so that a frame seen in Received has
        // already been handled.
        Hub.Note(text);
    }

    private void Handle(ChatConnection connection, Frame frame)
    {
        // Looked up for each frame, so a player who leaves a team loses its channel at once, even
        // on an open connection.
        var me = community.Players.Find(connection.SocialId);
        if (me is null || !log.MayRead(me.SocialId, frame.Channel)) throw Refusal.Forbidden("Not a member of this channel");
        if (frame.Type == "connect")
        {
            // Joining twice changes nothing, as the channels are a set. A connect frame gets no
            // acknowledgement.
            connection.Channels.Add(frame.Channel);
            return;
        }

        // A frame without a payload is treated as a request with default values.
        var request = frame.Payload.Deserialize<Request>(Wire.Options) ?? new Request();
        var isHistory = frame.Type == "history_requested";
        var ack = ChatLog.Frame("acked", frame.Channel, new
        {
            PayloadType = isHistory ? "history_delivered" : "accepted",
            Payload = isHistory ? History(frame.Channel, request) : new { },
            SourceEventId = frame.Id,
        });
        // Waits for the commit, so nothing is acknowledged before it is stored. Withholding the
        // acknowledgement does not stop the work below.
        if (!Hub.WithholdsAcks) backend.Database.AfterCommit(() => connection.Send(ack));
        // A repeated frame is acknowledged again but not carried out again: a new_message sent
        // twice under one id gives two acknowledgements and one message. A frame without an id
        // counts as first each time.
        if (!isHistory && log.IsFirst(me.SocialId, frame.Id)) Act(me, frame, request);
    }

    /// <summary>Pages go back in time; within a page the oldest message comes first.</summary>
    private object History(string channel, Request request)
    {
        var length = Math.Clamp(request.Limit, 1, MaxPageLength);
        // Asks for one message more than the page holds to learn whether older ones remain. For a
        // limit of 20 it asks for 21; if 21 come back, HasMore is true and Take drops the oldest.
        // A limit of 0 becomes 1, and 500 becomes 100.
        var messages = log.Before(channel, request.FromMessageId, length + 1);
        return new { Messages = messages.Take(length).Reverse(), HasMore = messages.Count > length };
    }

    private void Act(Profile me, Frame frame, Request request)
    {
        // A known type whose condition fails falls through to the default, so request_help with 0
        // requested is refused like an unknown type.
        switch (frame.Type)
        {
            case "new_message" when !string.IsNullOrWhiteSpace(request.Body):
                log.Post(frame.Channel, me, "text", request.Body, member: "text_message");
                break;
            case "request_help" when request.Requested > 0:
                log.Post(
                    frame.Channel, me, ChatLog.HelpRequest, new { request.Requested, Received = 0, Senders = new JsonArray() });
                break;
            case "grant_reward" when request.MaxReceiver > 0:
                log.Post(frame.Channel, me, Reward, new { request.RewardId, request.MaxReceiver, Receivers = new JsonArray() });
                break;
            case "send_help":
                SendHelp(me, frame.Channel, request.TargetMessageId);
                break;
            case "claim_reward":
                log.Update(
                    frame.Channel, TakePart(me, frame.Channel, request.TargetMessageId, Reward, "receivers", "max_receiver"));
                break;
            default:
                throw Refusal.BadRequest("Unknown or malformed request");
        }
    }

    private void SendHelp(Profile me, string channel, string messageId)
    {
        var message = TakePart(me, channel, messageId, ChatLog.HelpRequest, "senders", "requested");
        var help = message.Payload[ChatLog.HelpRequest]!;
        // Counted from the list instead of incremented, so the number and the names agree: the
        // third helper makes it 3.
        help["received"] = help["senders"]!.AsArray().Count;
        var seat = community.MembershipOf(me);
        community.Teams.Put(seat with { Helps = seat.Helps + 1 });
        log.Update(channel, message);
    }

    /// <summary>
    /// Adds the player to a list in someone else's message, which has room for each player once, up to a limit.
    /// </summary>
    private ChatMessage TakePart(Profile me, string channel, string messageId, string type, string list, string limit)
    {
        var message = log.Find(channel, messageId);
        // The content is stored under its own name, so a message of another type is refused just
        // like a missing one.
        var content = message?.Payload[type] ?? throw Refusal.NotFound("No such message");
        var players = content[list]!.AsArray();
        if (message.Sender == me.SocialId) throw Refusal.Forbidden("This is your own message");
        // Checked before the limit, so a player who is already in a full list is told so, not that
        // others were quicker.
        if (players.GetValues<string>().Contains(me.SocialId)) throw Refusal.Forbidden("You have already taken part");
        if (players.Count >= (int)content[limit]!) throw Refusal.Forbidden("Others were quicker");

        // Changes only the copy read by Find; the caller must pass the message to ChatLog.Update
        // to store and broadcast it.
        players.Add(me.SocialId);
        return message;
    }

    private sealed record Frame(string Id, string Type, string Channel, JsonObject? Payload = null);

    /// <summary>
    /// Defaults stand in for missing keys. The zeros and the null body fail the conditions in Act,
    /// while a missing limit asks for a full page.
    /// </summary>
    private sealed record Request(
        string? Body = null, int Requested = 0, int MaxReceiver = 0, string? RewardId = null, string TargetMessageId = "",
        string FromMessageId = "", int Limit = MaxPageLength);
}
