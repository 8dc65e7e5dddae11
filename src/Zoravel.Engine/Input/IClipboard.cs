/*
 * Readable and replaceable text that InputRouter hands the focused field with each key but Back.
 */
namespace Zoravel.Engine.Input;

public interface IClipboard
{
    string Text { get; set; }
}
