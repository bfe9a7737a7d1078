using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// Watches the deck gun's sight and presses fire when the reticle is over a rock that still stands and will still be over it
/// by the time the press lands, then sits out the reload, as a player with a steady hand would.
/// </summary>
public sealed class ArtillerySolver : Solver<M6_7_ArtilleryGame>
{
    // Units kept clear of a rock's edges, and the seconds between judging the reticle and the press landing.
    private const float Margin = 8;
    private const float Lag = 0.05f;
    private const int MostShots = 40;

    protected override void Solve(Playthrough game, M6_7_ArtilleryGame gun)
    {
        if (gun.m_Value)
            return;

        var fire = gun.m_Triggers.FirstOrDefault()?.Node ?? throw new PlayException("The gun has no fire button.");
        for (int shot = 0; shot < MostShots && !gun.m_Value; shot++)
        {
            game.WaitUntil(() => gun.m_Value || (gun.IsRun && gun.fill <= 0 && OnTarget(gun)), "the reticle over a standing rock");
            if (gun.m_Value)
                return;

            // Pressed at once: a tap by name first waits for the screen to settle, and the reticle would be gone.
            game.TapAt(fire.WorldRect.Center);
            game.WaitUntil(() => gun.m_Value || (gun.IsRun && gun.fill <= 0), "the gun to reload");
        }

        if (!gun.m_Value)
            throw new PlayException("The hillside still has rocks standing after every shot.");
    }

    /// <summary>The reticle's middle lies inside one standing rock now and where it will be when the press lands.</summary>
    private static bool OnTarget(M6_7_ArtilleryGame gun)
    {
        var aim = gun.m_Reticle!.WorldRect.Center;
        var ahead = aim + new Vector2(gun.m_IsDirectionX ? gun.speed : -gun.speed, gun.m_IsDirectionY ? gun.speedY : -gun.speedY) * Lag;
        for (int i = 0; i < gun.m_Stone.Length; i++)
        {
            var rock = gun.m_Stone[i].WorldRect;
            if (!gun.isBreak.ElementAtOrDefault(i) && Inside(rock, aim) && Inside(rock, ahead))
                return true;
        }

        return false;
    }

    private static bool Inside(Rect rock, Vector2 point) =>
        point.X > rock.X + Margin && point.X < rock.X + rock.Width - Margin
        && point.Y > rock.Y + Margin && point.Y < rock.Y + rock.Height - Margin;
}
