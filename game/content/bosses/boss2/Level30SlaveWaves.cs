namespace Kobbler.Game;

/// <summary>Drops ninjas on the ball, one at a time, and tells when each is beaten.</summary>
public sealed class Level30SlaveWaves : Component
{
    public const float ArenaMiddle = 10.66667f;

    /// <summary>Its own place gives the height from which it drops.</summary>
    [Authored] Prefab slavePrefab = null!;

    Entity? slaveObject;
    int slaveWaveIndex;
    int dropPlayerId = 1;

    /// <summary>Tells which wave it was, from 1.</summary>
    public static event Action<int> SlaveWaveFinished = delegate { };

    public void SpawnSlaveWave()
    {
        slaveWaveIndex++;
        PlayerBall? ball = PlayerBalls.AlivePlayerBall(dropPlayerId) ?? PlayerBalls.AnotherAlivePlayerBall(dropPlayerId);
        var place = new Vector2(ball?.Entity.Position.X ?? ArenaMiddle, Entity.ToWorld(slavePrefab.At).Y);
        slaveObject = slavePrefab.Spawn(place, Entity, slave => slave.Name = "NinjaBox");
        dropPlayerId = dropPlayerId == 1 ? 2 : 1;
    }

    protected override void OnEnable() => CharacterHealth.CharacterKilled += OnCharacterKilled;

    protected override void OnDisable() => CharacterHealth.CharacterKilled -= OnCharacterKilled;

    void OnCharacterKilled(Entity character)
    {
        if (character == slaveObject)
        {
            slaveObject = null;
            SlaveWaveFinished(slaveWaveIndex);
        }
    }
}
