/*
 * Compares each job's fingerprint with the ledger of the last run, makes the files that are out of
 * date or missing, and deletes those that no job claims any more. The ledger is shared by the
 * parallel jobs and also keeps the index lines of each file, so the index can be rewritten in full
 * without remaking unchanged files. A failing job is reported and left out, while the others carry
 * on.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Gloop.Bake;

/// <summary>Runs the jobs whose sources changed, on all cores, and writes the index the game reads.</summary>
internal sealed class Oven(string assets)
{
    private const int ProgressEvery = 200;

    private sealed record Baked(string Fingerprint, string IndexLines);

    private string LedgerPath => Path.Combine(assets, "ledger.json");

    /// <returns>Whether every job succeeded.</returns>
    public bool Bake(IReadOnlyList<Job> jobs)
    {
        // Windows and macOS fold case, so names that differ only in it are one file there.
        if (jobs.GroupBy(job => job.File, StringComparer.OrdinalIgnoreCase).FirstOrDefault(same => same.Count() > 1) is { } twins)
        {
            throw new BakeException($"two sources bake to {string.Join(" and ", twins.Select(job => job.File).Distinct())}");
        }

        Directory.CreateDirectory(assets);
        var ledger = ReadLedger();
        // Deleting comes before the check for stale files and before baking. After a rename in
        // case alone, the old name removes the same file on a disk that folds case, and the job
        // with the new name then writes it afresh.
        var gone = ledger.Keys.Except(jobs.Select(job => job.File)).ToList();
        foreach (var file in gone)
        {
            ledger.TryRemove(file, out _);
            File.Delete(Path.Combine(assets, file));
        }

        var stale = jobs.Where(job => ledger.GetValueOrDefault(job.File)?.Fingerprint != job.Fingerprint
            || !File.Exists(Path.Combine(assets, job.File))).ToList();
        int done = 0, failed = 0;
        // Hands out one job at a time; with the usual chunks, quick jobs could wait in line behind
        // a slow one while other cores idle.
        var oneAtATime = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var path = Path.Combine(assets, job.File);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            try
            {
                ledger[job.File] = new(job.Fingerprint, job.Make(path));
            }
            catch (Exception problem)
            {
                // Without its ledger entry the file drops out of the index and counts as stale
                // next time, even if its source stays the same.
                ledger.TryRemove(job.File, out _);
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"bake : error : {job.File}: {problem.Message}");
            }

            // Uses the value this increment returned, not the shared counter, so each number is
            // seen by exactly one thread and no progress line is skipped or doubled.
            var count = Interlocked.Increment(ref done);
            if (count % ProgressEvery == 0 || count == stale.Count)
            {
                Console.WriteLine($"baked {count} of {stale.Count}");
            }
        });

        var index = Path.Combine(assets, "index.tsv");
        if (stale.Count + gone.Count > 0 || !File.Exists(index))
        {
            File.WriteAllText(LedgerPath, JsonSerializer.Serialize(ledger));
            // Ordinal order keeps the index the same whichever job finishes first. An entry may
            // hold several lines, as the alphabet's does.
            File.WriteAllLines(index, ledger.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => entry.Value.IndexLines));
        }

        return failed == 0;
    }

    private ConcurrentDictionary<string, Baked> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<ConcurrentDictionary<string, Baked>>(File.ReadAllText(LedgerPath)) ?? [];
        }
        catch (Exception problem) when (problem is IOException or JsonException)
        {
            // A missing or unreadable ledger counts as empty, which makes all jobs stale.
            return [];
        }
    }
}
