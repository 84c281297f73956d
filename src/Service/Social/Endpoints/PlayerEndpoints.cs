namespace TrigLoom.Service;

/// <summary>Profiles, the honor wall and the inbox.</summary>
internal sealed class PlayerEndpoints(Community community)
{
    public void Map()
    {
        community.Post("/player", (me, _) => community.PlayerRecord(me));
        community.Post<ProfileEdit>("/player/save", Save);
        community.Post("/player/{id}/detail", (_, call) =>
            community.PlayerRecord(community.Players.Find(call.Route("id")) ?? throw Refusal.NotFound("No such player")));
        community.Post("/honorwall", (_, _) => Honors());
        community.Post<Pick>("/honorwall/grant", (me, pick) => Mark(community.World.Honors, "honor", me, pick.Id));
        community.Post("/inbox/get", (me, _) => new { Items = UnreadLetters(me) });
        community.Post<Pick>("/inbox/mark_as_read", (me, pick) => Mark(community.World.Inbox, "letter", me, pick.Id));
    }

    private object Save(Profile me, ProfileEdit edit) => community.PlayerRecord(community.Players.Save(me with
    {
        PlayerName = string.IsNullOrWhiteSpace(edit.PlayerName) ? me.PlayerName : edit.PlayerName,
        ProfilePicture = edit.ProfilePicture ?? "",
        Content = edit.Content ?? "",
        Status = edit.Status,
        Badge = edit.Badge,
        Level = edit.Level,
    }));

    /// <summary>The wall names the first player who earned each honor.</summary>
    private IEnumerable<object> Honors() =>
        from honor in community.World.Honors
        let first = community.Standings($"honor/{honor.Key}").OrderBy(holder => holder.Value).FirstOrDefault()
        select new
        {
            Id = honor.Key,
            honor.Value.Name,
            honor.Value.Description,
            first.Player?.SocialId,
            first.Player?.PlayerName,
            UnlockedAt = first.Value,
        };

    private IEnumerable<object> UnreadLetters(Profile me) =>
        from letter in community.World.Inbox
        where community.Tallies.Of($"letter/{letter.Key}", me.SocialId) is null
        let sender = community.Players.Find(letter.Value.Sender)
        select new
        {
            Id = letter.Key,
            OwnerSocialId = me.SocialId,
            SenderSocialId = letter.Value.Sender,
            SenderPlayerInfo = sender is null ? null : community.InfoRecord(sender),
            letter.Value.Metadata,
            letter.Value.CreatedAt,
        };

    /// <summary>Notes when the player first earned or read something.</summary>
    private Reply Mark<T>(Dictionary<int, T> kinds, string what, Profile me, int id)
    {
        kinds.Find(id, what);
        var sheet = $"{what}/{id}";
        community.Tallies.Set(sheet, me.SocialId, community.Tallies.Of(sheet, me.SocialId) ?? community.Now);
        return Reply.Ok;
    }

    private sealed record ProfileEdit(
        string? PlayerName = null, string? ProfilePicture = null, string? Content = null, int Status = 0, int Badge = 0,
        long Level = 0);

    private sealed record Pick(int Id);
}
