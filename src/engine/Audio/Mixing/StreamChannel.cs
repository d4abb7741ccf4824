/*
 * Feeds a live stream into the mixer; running dry does not end it, and pitch is ignored.
 */
namespace Vorl.Engine;

internal sealed class StreamChannel(SoundStream stream, Fader fader) : Channel(fader, 1)
{
    protected override bool Ready => true;

    protected override bool Spent => false;

    protected override float Next(float pitch) => stream.Take();
}
