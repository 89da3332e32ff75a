/*
 * Pins the wire form of the chat messages, which are binary, and of the social requests, which are
 * JSON. Expected bytes are written out by hand and checked against Serialize, then read back with
 * DeserializeTo, so a change that altered writing and reading alike would still be caught.
 */
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Meta.Tests.Contracts;

public sealed class ChatWireTests
{
    private static readonly Guid Id = Guid.Parse("00112233-4455-6677-8899-aabbccddeeff");
    /// <summary>
    /// The first three groups of a Guid are stored little-endian, so 00112233 becomes 33221100,
    /// while the last eight bytes keep their written order.
    /// </summary>
    private static readonly byte[] IdBytes = Convert.FromHexString("33221100554477668899AABBCCDDEEFF");

    [Fact]
    public void RequestsCarryTheirFieldsInWireOrder()
    {
        var post = new CreateChatMessageRequest { Token = "t", Room = "r", Message = "hi" };
        // Strings carry a length in front: 0174 is "t", 0172 is "r" and 026869 is "hi". The "t"
        // then appears a second time, and the closing 00 says that no last message id follows.
        Assert.Equal(Convert.FromHexString("017401720268690174" + "00"), post.Serialize());

        post.LastMessageId = Id;
        var read = post.Serialize().DeserializeTo<CreateChatMessageRequest>();
        Assert.Equal(("t", "r", "hi", Id, "v2/messages"), (read.Token, read.Room, read.Message, read.LastMessageId, read.EndPoint));

        var get = new GetChatRequest { Token = "t", Room = "r", LastMessageId = Id };
        // Here the id is present, so 01 comes before its sixteen bytes.
        Assert.Equal([0x01, 0x74, 0x01, 0x72, 0x01, .. IdBytes], get.Serialize());
        Assert.Equal(new byte[8], new GetSystemMessagesRequest { Token = "" }.Serialize()[1..]);
    }

    /// <summary>
    /// A varint holds seven bits per byte, lowest first, with the high bit set while more follow.
    /// 300 is 2 * 128 + 44, so it becomes AC (44 plus the high bit) and 02.
    /// </summary>
    [Theory]
    [InlineData(128, "8001")]
    [InlineData(300, "AC02")]
    public void ALongStringIsPrefixedWithAVarint(int length, string prefix)
    {
        var bytes = new GetChatRequest { Token = new string('a', length), Room = "" }.Serialize();
        Assert.Equal(Convert.FromHexString(prefix), bytes[..2]);
    }

    [Fact]
    public void ResponsesReadFailuresChatsAndBans()
    {
        // The first byte is the success flag; after a 00 comes only the error text, so Chat stays
        // null. After success comes a four-byte message count. A flag of 02 also reads as true,
        // and a count of -1 as an empty list.
        var failed = Convert.FromHexString("0003616263").DeserializeTo<GetChatResponse>();
        Assert.Equal((false, "abc", null), (failed.Success, failed.Message, failed.Chat));
        Assert.Empty(Convert.FromHexString("0100000000").DeserializeTo<GetChatResponse>().Chat!.Messages);
        Assert.True(Convert.FromHexString("0200000000").DeserializeTo<GetChatResponse>().Success);
        Assert.Empty(Convert.FromHexString("01FFFFFFFF").DeserializeTo<GetChatResponse>().Chat!.Messages);

        var banned = new CreateChatMessageResponse { Chat = new(), ResultCode = CreateMessageResultCode.Banned, BanTime = TimeSpan.FromMinutes(90) };
        // After the flag and a zero count, 01 announces the ban and 5A00 is 90 minutes as a
        // little-endian 16-bit number. Without a ban a single 00 ends the message.
        Assert.Equal(Convert.FromHexString("01000000000" + "15A00"), banned.Serialize());
        Assert.Equal(TimeSpan.FromMinutes(90), banned.Serialize().DeserializeTo<CreateChatMessageResponse>().BanTime);
        Assert.Equal(Convert.FromHexString("010000000000"), new CreateChatMessageResponse { Chat = new() }.Serialize());

        var line = new ChatMessage { Id = Id, Message = "m", PlayerUid = "p", PlayerName = "n", CreatedOn = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc) };
        var chat = new GetChatResponse { Chat = new() { Messages = [line] } }.Serialize();
        // The last eight bytes are the creation time as little-endian ticks, with the UTC mark in
        // the top bits. These bytes check that mark, as comparing DateTime values ignores their
        // kind.
        Assert.Equal(Convert.FromHexString("00007C8B4D8ED748"), chat[^8..]);
        var back = Assert.Single(chat.DeserializeTo<GetChatResponse>().Chat!.Messages);
        Assert.Equal((Id, "m", "p", "n", line.CreatedOn), (back.Id, back.Message, back.PlayerUid, back.PlayerName, back.CreatedOn));
        Assert.Throws<SerializationException>(() => chat[..^3].DeserializeTo<GetChatResponse>());
    }

    [Fact]
    public void SocialRequestsNameTheirActionAndMissingMembersTakeTheirDefaults()
    {
        var body = JObject.Parse(SocialJson.Serialize(new AddFriendRequest { FriendProfileId = "F" }));
        Assert.Equal(["FriendProfileId", "MvcActionName", "SessionToken"], body.Properties().Select(p => p.Name).Order());
        // The session token is written even when null, so the property is present for the server
        // to read.
        Assert.Equal(("addfriend", JTokenType.Null), ((string)body["MvcActionName"]!, body["SessionToken"]!.Type));
        Assert.Equal(2, JObject.Parse(SocialJson.Serialize(new LeaveTeamRequest())).Count);

        var empty = SocialJson.Deserialize<GetFriendListResponse>("{}");
        Assert.Equal((true, ""), (empty.Success, empty.Error));
        Assert.Empty(empty.Profiles);
        // Member names match regardless of case. The JSON text null, further down, must throw
        // instead of handing the caller a null response.
        var lower = SocialJson.Deserialize<SendInviteResponse>("""{"success": false, "error": "no", "inviteid": "x"}""");
        Assert.Equal((false, "no", "x"), (lower.Success, lower.Error, lower.InviteId));
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => SocialJson.Deserialize<GetResponse>("null"));
    }
}
