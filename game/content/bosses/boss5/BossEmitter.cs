namespace Kobbler.Game;

/// <summary>One volley of the last boss. It lasts as long as its bullets do.</summary>
public sealed class BossEmitter : Component
{
    [Authored] EmitterBullet[] bullets = null!;

    public void KillBullets()
    {
        foreach (EmitterBullet bullet in bullets.Where(bullet => bullet.IsAlive))
        {
            bullet.KillBullet();
        }
    }

    protected override void OnUpdate()
    {
        if (Entity.Children.Count == 0)
        {
            Entity.Destroy();
        }
    }
}
