/*
 * Pins down the formats and conversions that game and server share: how arguments are packed into
 * a payload, how records become JSON, and how the small parsing helpers treat odd input. The tests
 * call the code directly, without a server.
 */
namespace Quenbrook.Server.Tests;

public sealed class WireTests
{
    [Fact]
    public void Arguments_travel_by_position_in_one_text()
    {
        // Arguments are joined between "[ " and " ]", so an empty list leaves two spaces.
        Assert.Equal("""{"payload":"[  ]"}""", Json.Serialize(ServicePayload.Of()));
        // The first number is 2^53 + 1, which a double cannot hold, so a detour through floating
        // point would show.
        Assert.Equal(
            """[ 9007199254740993,true,null,"12",{"a":"[1]"},{"playerId":-1,"Data":[{"key":"k","value":"{}"}]} ]""",
            ServicePayload.Of(
                9007199254740993, true, null, "12", new Dictionary<string, string> { ["a"] = "[1]" },
                new PlayerCloudData { playerId = -1, Data = [new("k", "{}")] }).payload);
    }

    /// <summary>
    /// Text that is one complete JSON object or array travels unescaped inside an extra pair of
    /// brackets, with its own spaces kept. Anything else, such as "[1],[2]", goes as an ordinary
    /// quoted string.
    /// </summary>
    [Theory]
    [InlineData("android", "\"android\"")]
    [InlineData("a\"b\\\n", "\"a\\\"b\\\\\\n\"")]
    [InlineData("{broken}", "\"{broken}\"")]
    [InlineData("[1],[2]", "\"[1],[2]\"")]
    [InlineData("[]", "[[]]")]
    [InlineData(" {\"a\": [null]} ", "[ {\"a\": [null]} ]")]
    public void A_text_argument_comes_back_exactly(string text, string onTheWire)
    {
        var sent = ServicePayload.Of(text);

        Assert.Equal($"[ {onTheWire} ]", sent.payload);
        Assert.Equal([text], sent.Read([typeof(string)]));
    }

    [Fact]
    public void Records_are_fields_by_exact_name_with_the_base_first()
    {
        Assert.StartsWith("""{"GroupId":0,""", Json.Serialize(new ClanChestEventDataResponse()));
        Assert.DoesNotContain("pC", Json.Serialize(new AssetBundleData { checksum = -1 }));
        Assert.Equal("""{"BoosterType":25,"Count":0}""", Json.Serialize(new BoostersRewardData { BoosterType = BoostType.MeteorShower }));
        // MemberCount differs in case from memberCount and is ignored, so the default of 1 stays;
        // a null name becomes an empty one.
        Assert.Equivalent(
            new ClanData { clanID = 5, clanType = "open", memberCount = 1, clanName = "" },
            Json.Deserialize<ClanData>("""{"clanID":5,"MemberCount":9,"clanName":null}"""));
    }

    /// <summary>
    /// The id is year * 100 + week. ISO 8601 would count 1 January 2021 to 2020, but here it gives
    /// 202153, so ids do not always rise with the date.
    /// </summary>
    [Theory]
    [InlineData(2024, 12, 31, 202453)]
    [InlineData(2025, 1, 1, 202501)]
    [InlineData(2021, 1, 1, 202153)]
    public void A_week_id_keeps_the_dates_own_year(int year, int month, int day, int id) =>
        Assert.Equal(id, QBUtil.GetWeekId(new DateTime(year, month, day)));

    [Fact]
    public void Parsing_gives_zero_for_what_it_cannot_read()
    {
        Assert.Equal([42, 0, 0, 0], new[] { " 42 ", "4.2", null, "3000000000" }.Select(QBUtil.ParseInt));
        // A comma is a thousands separator wherever it stands, so "1,5" is 15.
        Assert.Equal([1234.5f, 15, 0], new[] { "1,234.5", "1,5", "1e99" }.Select(QBUtil.ParseFloat));
        Assert.Equal([true, false], new[] { " TRUE ", "1" }.Select(QBUtil.ParseBool));
        Assert.Equal("undefined", QBUtilStats.GetStatString([new() { name = "FacebookId", value = "" }], "FacebookId", "undefined"));
    }

    [Fact]
    public void A_bundles_version_counts_seconds_from_2019()
    {
        const long start = 1_546_300_800_000;
        // 1500 ms are 1.5 seconds and give 2, so the fraction is not simply cut off.
        Assert.Equal(2u, new AssetBundleData { lastModified = start + 1500 }.pConfigVersion);
        Assert.Throws<OverflowException>(() => new AssetBundleData { lastModified = start - 1000 }.pConfigVersion);
    }
}
