namespace Kobbler.Engine;

/// <summary>A view that is made for one request, and destroyed once it has hidden.</summary>
public sealed class Popup : View
{
    /// <summary>Shows it as soon as every popup that was queued before it has gone.</summary>
    public void Enqueue() => Popups.Enqueue(this);
}
