namespace Kobbler.Game;

/// <summary>Gives a character that enters a different handling, which it keeps.</summary>
public sealed class PlayerBodyMoveDataEffector : Component
{
    [Authored] BodyMoveData? effectBodyMoveData;

    protected override void OnTriggerEnter(Collider other)
    {
        if (effectBodyMoveData is not null)
        {
            other.Find<BodyMove>()?.SetData(effectBodyMoveData);
        }
    }
}
