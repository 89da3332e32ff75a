/*
 * Checks the JSON that DefaultSerializerSettings produces and accepts for game state, responses
 * and matchmaking records. Write and Read each apply fresh settings, and most tests send a value
 * through both or compare the text with a literal. Variants must come back as their own class, and
 * a saved account must carry no type names.
 */
using System.Net;
using Corvane.FieldStrike.Serialization;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Meta.Tests.Contracts;

public sealed class JsonContractTests
{
    /// <summary>
    /// The two cases are opposites. A member missing from the JSON overwrites the constructor's
    /// default with zero or null, while an explicit null leaves it, here a Level of 1 and a
    /// LastReward of -1. Unknown members are ignored.
    /// </summary>
    [Fact]
    public void AnAbsentMemberIsZeroAndANullOneKeepsItsDefault()
    {
        var absent = Read<ClientPlayerState>("""{"Unknown":1}""");
        var nulls = Read<ClientPlayerState>("""{"Level":null,"DailyRewards":null}""");

        Assert.Equal((0, null), (absent.Level, absent.DailyRewards));
        Assert.Equal((1, -1), (nulls.Level, nulls.DailyRewards.LastReward));
    }

    [Fact]
    public void AnAccountSurvivesTheWireWithoutTypeNames()
    {
        var game = new SampleGame();
        game.ApplyContent(new BoosterContent("cash30", 1));
        // An active booster and a running item progress put timers into the state, so the round
        // trip covers them as well. The start time expected below is the sample clock's noon.
        game.Player.BoostersData.Activate("cash30");
        game.Army.StartItemProgress(SampleGame.RifleId, false);
        var json = game.Snapshot();

        Assert.Equal(json, Write(Read<ClientGameState>(json)));
        Assert.Contains("""{"Cash":{"StartTime":"2030-01-01T12:00:00Z","Duration":"00:30:00"}}""", json);
        Assert.DoesNotContain("$type", json);
    }

    [Fact]
    public void AnEmptyAnswerIsAnErrorOnlyWhereDataWasExpected()
    {
        // Neither answer holds a result or an error. That passes for the plain option but counts
        // as an error for the typed one, whose caller needs the data.
        Assert.False(Read<ResponseOption>("{}").IsError);
        Assert.True(Read<ResponseOption<bool>>("{}").IsError);
    }

    [Fact]
    public void VariantsTravelWithTheirClass()
    {
        var results = new MatchResultsData
        {
            Stats = new BankPlayerMatchStatsData { MoneyDeliver = 7 },
            Reward = new(new(1, 2, 3, 4), new(5, 6), new(7, 8), new(), new(1, 2, 3)),
            PlayerMedals = [new(MedalName.MVP) { MedalsAmount = 2 }, new(MedalName.Kill)],
        };
        var conflict = new SocialConnectResponseError(ApiErrorCode.SocialAccountConnectedToAnotherUser) { SocialUserNickname = "Ann" };

        var read = Read<ResponseOption<MatchResultsData>>(Write(ResponseOk.CreateOption(results))).Ok!.Data;
        // Strict comparison fails on missing or extra members, so stats read back as a base class,
        // without MoneyDeliver, would not pass.
        Assert.Equivalent(results, read, strict: true);
        // Order is kept, and the medal given no amount comes back with 1.
        Assert.Equal([2, 1], read.PlayerMedals.Select(medal => medal.MedalsAmount));
        Assert.Equivalent(conflict, Read<ResponseOption>(Write(new ResponseOption(conflict))).Error, strict: true);
    }

    [Fact]
    public void MatchmakingRecordsHaveTheirAgreedForm()
    {
        PlayerId player = Guid.Parse("11111111-2222-3333-4444-555555555555");
        var match = Write(
            new MatchMakingResultData(new(IPAddress.Loopback, 5055), MapName.Peru, MatchType.Bank, new() { [player] = new(9, null) }, 0));

        // Enums travel as numbers, not names, so renumbering them would change the form.
        Assert.Equal("""{"GameType":0,"MatchTypes":[1,2],"Region":"r"}""", Write(new MatchRequest([MatchType.Bank, MatchType.DeathMatch], default, "r")));
        // The player id becomes a property name as plain Guid text, and the null second argument
        // is left out instead of being written.
        Assert.Contains("""{"11111111-2222-3333-4444-555555555555":{"Power":9}}""", match);
        Assert.Equal(9, Read<MatchMakingResultData>(match).PlayersData[player].Power);
        Assert.Equal("""{"Item1":"a","Item2":"1970-01-01T00:00:00Z"}""", Write(("a", DateTime.UnixEpoch)));
    }

    private static string Write(object value) => JsonConvert.SerializeObject(value, new DefaultSerializerSettings());
    private static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, new DefaultSerializerSettings())!;
}
