namespace Vorl.Engine;

/// <summary>A clip's samples, once some thread has made them.</summary>
internal sealed class Recording(Clip clip, Log log)
{
    private volatile float[]? samples;
    private int claimed;

    public Clip Clip => clip;

    public float[]? Samples => samples;

    /// <summary>When it was last asked for, counted in requests.</summary>
    public long LastUse { get; set; }

    /// <summary>Renders the clip, unless another thread has begun to.</summary>
    public void Make()
    {
        if (Interlocked.Exchange(ref claimed, 1) == 1)
        {
            return;
        }

        try
        {
            samples = clip.RenderForMixer();
        }
        catch (Exception error)
        {
            samples = [];
            log.Exception(error);
        }
    }
}
