/*
 * Reports a named event with at most one named integer.
 */
namespace SweetShift.Engine.Services;

public interface IAnalytics
{
    void LogEvent(string name, (string Name, int Value)? parameter = null);
}
