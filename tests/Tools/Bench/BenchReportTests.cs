/*
 * Feeds made-up figures to a BenchReport and checks its printed lines, its complaints and its
 * verdict, without running a benchmark. Each figure may carry an upper or a lower budget. Close
 * prints the summary, so it comes after the last Add, while the verdict can be read without it.
 */
namespace TrigLoom.Tools.Tests;

/// <summary>What the bench prints: each figure, the budget it was held to, and at the end how many were outside.</summary>
public sealed class BenchReportTests
{
    [Fact]
    public void Each_budget_is_printed_beside_its_figure_and_one_outside_fails_the_report()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var report = new BenchReport(output, errors);

        // A figure without a budget prints one line and is left out of the count, hence three
        // budgets for four figures.
        report.Add("crowd_frame_p50_ms", 9.874);
        // 1.5 × 9.874 is 14.811, which is printed as 14.81.
        report.Add("frame_p50_ms", 12.5, atMost: 1.5 * 9.874);
        report.Add("frame_p99_ms", 17.25, atMost: 16.7);
        report.Add("headless_speedup", 120, atLeast: 50);
        report.Close();

        Assert.Equal(
            [
                "crowd_frame_p50_ms=9.87",
                "frame_p50_ms=12.5", "frame_p50_ms_at_most=14.81",
                "frame_p99_ms=17.25", "frame_p99_ms_at_most=16.7",
                "headless_speedup=120", "headless_speedup_at_least=50",
                "budgets=3 outside=1",
            ],
            output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Equal("frame_p99_ms is over its budget of 16.7.", errors.ToString().Trim());
        Assert.False(report.IsWithinBudget);
    }

    /// <summary>
    /// Both limits are inclusive: a strict comparison in either direction would fail here.
    /// </summary>
    [Fact]
    public void A_figure_on_its_budget_is_within_it()
    {
        var report = new BenchReport(TextWriter.Null, TextWriter.Null);
        report.Add("full_collections_in_run", 0, atMost: 0);
        report.Add("headless_speedup", 50, atLeast: 50);
        Assert.True(report.IsWithinBudget);
    }
}
