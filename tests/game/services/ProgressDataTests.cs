/*
 * Tests the JSON form of a progress record without booting the game. A record is written to bytes
 * and read back, two byte forms are merged by GetResolvedByteData, and malformed input must be
 * refused. The arrays count from zero while the JSON names count from one, so level_01 is
 * Levels[0].
 */
using System.Text;

namespace Kobbler.Tests;

public class ProgressDataTests
{
    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the JSON's own braces stay
    /// literal. The time goes in unquoted, which lets a case pass NaN or a quoted string.
    /// </summary>
    static byte[] WithTime(string time) => Bytes($$$"""{"leaderboardTimes":{"leaderboard_time_07":{{{time}}}}}""");

    [Fact]
    public void TheTextIsCompactOrderedAndReadsBackExactly()
    {
        var data = CloudProgressData.GetNewProgressData();
        (data.CurrentLevel, data.Levels[0], data.TimeLevels[74], data.LeaderboardTimes[9], data.TotalStars) = (12, 3, 2, 20.001f, 7);
        byte[] bytes = CloudProgressData.GetByteData(data);

        // The \S* parts admit no white space, which is what proves the text compact, and the
        // anchors fix the first and last fields.
        Assert.Matches(
            """^\{"currentLevel":12,"levels":\{"level_01":3,\S*"level_75":0},"timeLevels":\{"level_time_01":0,\S*_75":2},""" +
            """\"leaderboardTimes":\{\S*"leaderboard_time_10":20.001,\S*},"totalStars":7,"totalEnemies":0}$""",
            Encoding.UTF8.GetString(bytes));
        Assert.Equivalent(data, CloudProgressData.GetProgressData(bytes), strict: true);
    }

    /// <summary>
    /// The smaller time wins, but only among real ones. Zero means no time, so 30.5 beats 0. Values
    /// of 1.0 and below are dropped, so 0.5 loses to 40, and 1.0 with 0.8 leaves 0. 1e999 overflows
    /// to infinity and also counts as none.
    /// </summary>
    [Theory]
    [InlineData("30.5", "25.0", 25f)]
    [InlineData("30.5", "0", 30.5f)]
    [InlineData("0.5", "4e1", 40f)]
    [InlineData("1.0", "0.8", 0f)]
    [InlineData("1e999", "0", 0f)]
    [InlineData("NaN", "12", 12f)]
    [InlineData("\"Infinity\"", "-Infinity", 0f)]
    public void AConflictKeepsTheBetterRealTime(string a, string b, float expected)
    {
        byte[] merged = CloudProgressData.GetResolvedByteData(WithTime(a), WithTime(b));
        Assert.Equal(expected, CloudProgressData.GetProgressData(merged).LeaderboardTimes[6]);
    }

    /// <summary>
    /// Fields are merged one by one, so the result can mix both sides: level 30 from the second,
    /// 150 stars from the first. A missing entry counts as zero.
    /// </summary>
    [Fact]
    public void AConflictKeepsTheLargerOfEveryCount()
    {
        var merged = CloudProgressData.GetProgressData(CloudProgressData.GetResolvedByteData(
            Bytes("""{"currentLevel":12,"levels":{"level_01":2,"level_02":3},"totalStars":150,"totalEnemies":1}"""),
            Bytes("""{"currentLevel":30,"levels":{"level_01":3},"timeLevels":{"level_time_75":1},"totalStars":90,"totalEnemies":8}""")));
        Assert.Equal(
            (30, 3, 3, 1, 150, 8),
            (merged.CurrentLevel, merged.Levels[0], merged.Levels[1], merged.TimeLevels[74], merged.TotalStars, merged.TotalEnemies));
    }

    /// <summary>
    /// A wrong kind of value is refused, unlike an unreal time, which is just dropped. 99999999999
    /// is a proper number but beyond the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("{\"currentLevel\":")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"currentLevel\":\"five\"}")]
    [InlineData("{\"totalStars\":99999999999}")]
    [InlineData("{\"levels\":[3]}")]
    [InlineData("{\"leaderboardTimes\":{\"leaderboard_time_01\":true}}")]
    public void WhatIsNotARecordIsRefused(string text) =>
        Assert.Throws<InvalidDataException>(() => CloudProgressData.GetProgressData(Bytes(text)));
}
