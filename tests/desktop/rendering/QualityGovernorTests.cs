/*
 * Judges a rhythm of frame lengths in milliseconds, repeated 200 times, and then 500 quick frames
 * of 5: a 900 in every four frames is forgiven, while 60, 60, 17 lowers the quality, which the
 * quick frames must not raise again.
 */
using CinderMill.Desktop.Rendering;

namespace CinderMill.Desktop.Tests;

public sealed class QualityGovernorTests
{
    [Theory]
    [InlineData(new[] { 17, 17, 17, 900 }, Quality.Best)]
    [InlineData(new[] { 33 }, Quality.Best)]
    [InlineData(new[] { 60, 60, 17 }, Quality.Fast)]
    public void Quality_drops_for_lasting_slowness_only_and_does_not_flicker_back(int[] rhythm, Quality expected)
    {
        var governor = new QualityGovernor(Quality.Best);
        var frames = Enumerable.Repeat(rhythm, 200).SelectMany(beat => beat).Concat(Enumerable.Repeat(5, 500));

        var qualities = frames.Select(length => governor.Judge(TimeSpan.FromMilliseconds(length))).ToList();

        Assert.Equal(expected, qualities[^1]);
    }
}
