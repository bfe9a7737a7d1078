/*
 * Shows a message and reports which button was pressed. Show fills the labels and keeps the
 * callback, and Press calls it and destroys the alert.
 */
namespace TenthDoor.Native;

/// <summary>A message with one or two buttons. It answers once, and goes.</summary>
public sealed class NativeAlert : Component
{
    public Label Title = null!;
    public Label Message = null!;
    public Node First = null!;
    public Node Second = null!;

    private Action<int>? answer;

    public void Press(int button)
    {
        answer?.Invoke(button);
        // Cleared so that another press before the node goes is not answered again.
        answer = null;
        Node.Destroy();
    }

    internal void Show(string title, string message, string first, string second, Action<int> onAnswer)
    {
        (Title.Text, Message.Text, answer) = (title, message, onAnswer);
        First.GetInTree<Label>()!.Text = first;
        Second.GetInTree<Label>()!.Text = second;
        if (second == "")
        {
            // A lone button moves midway between the two places: from -100 and 100 to 0.
            First.AnchoredPosition = (First.AnchoredPosition + Second.AnchoredPosition) / 2;
            Second.Active = false;
        }
    }
}
