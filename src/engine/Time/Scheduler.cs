/*
 * Keeps a stage's delayed calls and sequences in two lists and runs those that are due through
 * Stage.Guard. Finished entries are removed only as RunDelayedCalls or ResumeSequences begins, so
 * the indexes hold while callbacks add or end others.
 */
namespace Vorl.Engine;

/// <summary>Runs a stage's delayed calls and sequences, each in the order in which they were made.</summary>
internal sealed class Scheduler(Stage stage)
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Sequence> sequences = [];

    public void Add(DelayedCall call) => calls.Add(call);

    public void Add(Sequence sequence) => sequences.Add(sequence);

    public void RunDelayedCalls()
    {
        calls.RemoveAll(static call => call.IsOver);
        // The count is taken beforehand, so a call added during this pass waits for the next one.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i].IsDue(stage.Clock))
            {
                stage.Guard(calls[i], static call => call.Fire());
            }
        }
    }

    public void ResumeSequences()
    {
        sequences.RemoveAll(static sequence => sequence.IsDone);
        for (int i = 0, count = sequences.Count; i < count; i++)
        {
            // An earlier sequence may have stopped this one during the same pass.
            if (!sequences[i].IsDone)
            {
                stage.Guard(sequences[i], static sequence => sequence.ResumeIfDue());
            }
        }
    }

    public void ResumeAtEndOfStep()
    {
        for (int i = 0, count = sequences.Count; i < count; i++)
        {
            if (sequences[i] is { IsDone: false, WaitsForEndOfStep: true })
            {
                stage.Guard(sequences[i], static sequence => sequence.Resume());
            }
        }
    }
}
