namespace Game;

/// <summary>The base of grid cells, tray tiles and previews.</summary>
public class LivingObj : Behaviour
{
    public bool isDead { get; private set; }

    public virtual float BeAttack(float nDamage, Vector2 hitPoint) => 0;

    public virtual float BeAttack(float nDamage) => 0;

    public virtual void onDead() => isDead = true;

    public virtual void onRelease() => Node.Destroy();
}
