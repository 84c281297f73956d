using System.Net;

namespace TrigLoom.Service;

/// <summary>The page on which a player reports another player, a team or a message.</summary>
internal sealed class ReportEndpoints(AccessTokens tokens)
{
    public void Map(Routes routes) => routes.Get("/report_server/report", Page);

    private Reply Page(Call call)
    {
        if (tokens.UserOf(call.Query("token")) is null) throw Refusal.Unauthorized("Bad token");

        var subject = call.Query("type") switch
        {
            "player" => "Player " + call.Query("target_social_id"),
            "team" => "Team " + call.Query("team_id"),
            "message" => "Message " + call.Query("message_id"),
            _ => throw Refusal.BadRequest("Unknown report type"),
        };
        return Reply.Page($"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <title>Report</title>
            <h1>Thank you</h1>
            <p>{WebUtility.HtmlEncode(subject)} has been reported.</p>
            <p>This is a sample page of the local service: nobody reads the report.</p>
            </html>
            """);
    }
}
