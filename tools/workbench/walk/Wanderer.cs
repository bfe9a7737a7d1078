using QZ;

namespace TenthDoor.Workbench;

/// <summary>Plays at random: taps, double clicks, drags and item uses, without waiting for anything to end.</summary>
public sealed class Wanderer(Playthrough game, Random random)
{
    public void Wander(int moves)
    {
        int chapter = GameDataManager.LastMission;

        // Tapping what is finished is logged as an error; only exceptions count here.
        game.ToleratesErrors = true;
        for (int move = 0; move < moves && GameDataManager.LastMission == chapter; move++)
        {
            // The head-up display's windows would swallow most of the moves.
            bool strays = random.Next(25) == 0;
            List<Node> tappable =
                [.. Sight.Tappable().Where(node => IsPartOfPlay(node) && (strays || node.GetAbove<Window_Common>() is null))];
            var point = AnyOf(tappable);
            switch (random.Next(10))
            {
                case 0:
                    game.TapAt(point);
                    game.TapAt(point);
                    break;
                case 1:
                    game.DragAlong([point, AnyPoint()]);
                    break;
                case 2 or 3:
                    game.TapAt(AnyOf(tappable.FindAll(node => node.GetAbove<BagItem>() is not null)));
                    game.TapAt(point);
                    break;
                default:
                    game.TapAt(point);
                    break;
            }

            if (random.Next(2) == 0)
                game.Talk();

            game.Wait(random.Next(4) == 0 ? 2 * random.NextSingle() : 0.1f);
        }
    }

    // The settings lead to the title, where a stray tap would erase the chapter on purpose.
    private static bool IsPartOfPlay(Node node) =>
        node.GetAbove<Window_Start>() is null && node.GetAbove<Window_Herald>() is null
        && !Targets.CallsOn(node).Any(call => call.Method.Name.Contains("Setting"));

    private Vector2 AnyOf(List<Node> nodes) =>
        nodes.Count == 0 ? Screen.Rect.Center : Targets.PointOn(nodes[random.Next(nodes.Count)]) ?? Screen.Rect.Center;

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
