/*
 * Checks that a squad's chat room is bounded and that disbanding the squad releases its memory.
 * Requests go through the services' Run methods in serialized form, as the web host would pass
 * them, but without the host. The test first fills one room past its limit and reads what stayed,
 * then fills and disbands a hundred squads and compares the heap before and after.
 */
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers.Social;
using Corvane.FieldStrike.Servers.Tests.Meta;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Servers.Tests.Social;

/// <summary>Measures what the process holds, so it runs with no other test beside it.</summary>
[Collection(Alone.Name)]
public sealed class ChatRoomTests
{
    [Fact]
    public async Task ARoomKeepsItsNewestLinesAndGoesWithItsSquad()
    {
        const int Squads = 100;
        await using var rig = await MetaRig.Start();
        var a = await SocialTests.Social.Of(rig, "a");
        var (social, chat) = (rig.Servers.Services.GetRequiredService<SocialService>(), rig.Servers.Services.GetRequiredService<ChatService>());
        var line = new string('x', ChatService.MaxMessageLength);

        // Straight to the services: the web host's own logging would hide what the rooms keep.
        T Send<T>(SocialRequestBase request) where T : SocialResponseBase
        {
            request.SessionToken = a.SessionToken;
            return SocialJson.Deserialize<T>(social.Run(request.MvcActionName, SocialJson.Serialize((object)request))!);
        }
        // Each answer then carries just the lines after this one, rather than the whole room
        // again.
        var seen = default(Guid?);
        List<ChatMessage> Say(string room, string message)
        {
            var request = new CreateChatMessageRequest { Room = room, Message = message, Token = a.ChatToken!, LastMessageId = seen };
            var said = chat.Run(CreateChatMessageRequest.Path, request.Serialize())!.DeserializeTo<CreateChatMessageResponse>().Chat!.Messages;
            seen = said[^1].Id;
            return said;
        }

        var first = Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 2 }).Team!.Id!;
        for (var i = 0; i < ChatService.KeptMessages + 5; i++) Say(first, $"{i}");
        // Without a last seen id, the next answer returns all that the room has kept.
        seen = null;
        var kept = Say(first, "last");
        // With the limit at K, K + 5 numbered lines and "last" make K + 6. The six oldest, "0" to
        // "5", have dropped out, so the room begins at "6".
        Assert.Equal((ChatService.KeptMessages, "6", "last"), (kept.Count, kept[0].Message, kept[^1].Message));
        Send<LeaveTeamResponse>(new LeaveTeamRequest());

        // The first squad has come and gone by now, so what its run set up once is part of the
        // baseline.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var squad = 0; squad < Squads; squad++)
        {
            var room = Send<CreateTeamResponse>(new CreateTeamRequest { MaximumMembers = 2 }).Team!.Id!;
            for (var i = 0; i < ChatService.KeptMessages; i++) Say(room, line);
            Send<LeaveTeamResponse>(new LeaveTeamRequest());
        }
        // A hundred rooms of about 100 KB would hold 10 MB if they stayed; the limit of 2 MB is
        // passed by some twenty.
        var left = GC.GetTotalMemory(forceFullCollection: true) - before;

        // A room full of the longest lines holds about 100 KB.
        Assert.True(left < 2_000_000, $"{left:N0} bytes were left behind by {Squads} disbanded squads.");
    }
}
