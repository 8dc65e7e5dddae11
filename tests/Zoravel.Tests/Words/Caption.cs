using SkiaSharp;
using Zoravel.Engine.Text;

namespace Zoravel.Tests.Words;

/// <summary>A label as it stood on some screen.</summary>
internal sealed record Caption(Phrase Phrase, TextFormat Format, SKSize Box);
