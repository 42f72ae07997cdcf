/*
 * Merges changes from callers into one waiting batch, which a background thread hands to the
 * mirror and writes. The gate guards the batch, the counters and the stop flags, while the disk
 * work runs outside it. Stop ends the loop after one last pass over whatever still waits.
 */
namespace Bramblo.Engine.Storage;

/// <summary>Writes off the frame loop. Batches that pile up behind a slow or failing disk land as one.</summary>
sealed class SaveWriter
{
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(3);

    readonly object gate = new();
    readonly SaveFolder folder;
    readonly SaveMirror mirror;
    readonly Thread thread;
    Dictionary<SaveKey, object?> waiting = [];
    /// <summary>
    /// Starting one apart makes the first pass write without waiting for a Send.
    /// </summary>
    long asked = 1, tried;
    bool stopping, closing, failing;

    public SaveWriter(SaveFolder folder, SaveMirror mirror)
    {
        this.folder = folder;
        this.mirror = mirror;
        thread = new(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public void Send(Dictionary<SaveKey, object?> changes)
    {
        lock (gate)
        {
            foreach (var (key, value) in changes) waiting[key] = value;
            asked++;
            Monitor.PulseAll(gate);
        }
    }

    public void WaitUntilTried()
    {
        lock (gate)
        {
            while (tried < asked && !stopping) Monitor.Wait(gate);
        }
    }

    public void Stop(bool refreshGoodCopy)
    {
        lock (gate)
        {
            (stopping, closing) = (true, refreshGoodCopy);
            Monitor.PulseAll(gate);
        }
        // Joined outside the lock, since the writer needs the gate to finish.
        thread.Join();
    }

    void Run()
    {
        for (var last = false; !last;)
        {
            Dictionary<SaveKey, object?> changes;
            long request;
            lock (gate)
            {
                // After a fault the wait times out, and the pass goes on with an empty batch to
                // try again.
                if (tried == asked && !stopping) Monitor.Wait(gate, failing ? RetryAfter : Timeout.InfiniteTimeSpan);
                (changes, waiting, request, last) = (waiting, [], asked, stopping);
            }
            mirror.Take(changes);
            TryWrite(last && closing);
            lock (gate)
            {
                // Counts failed tries too. If 3 was taken and a Send made it 4 meanwhile, the next
                // pass starts at once.
                tried = request;
                Monitor.PulseAll(gate);
            }
        }
    }

    void TryWrite(bool isClosing)
    {
        try
        {
            mirror.Write(isClosing);
            failing = false;
        }
        catch (Exception fault) when (SaveFile.IsDiskFault(fault))
        {
            // Told once per run of failures; a success arms it again.
            if (!failing) folder.Tell($"The game could not be saved and will keep trying. {fault.Message}");
            failing = true;
        }
    }
}
