namespace Splintora.Core;

/// <summary>Does something to a timer from outside, such as saving it.</summary>
public interface ITimerVisitor
{
    void Visit(Timer timer);
}
