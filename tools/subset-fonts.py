#!/usr/bin/env python3
"""Cuts the Noto Sans fonts down to the characters that data/text uses. Run it after changing a text in one of their languages.

Needs fontTools, and a folder with the whole ExtraBold fonts from https://fonts.google.com/noto:
    tools/subset-fonts.py <folder>
"""
import json
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

DATA = Path(__file__).resolve().parent.parent / "data"
KANA = "".join(map(chr, range(0x3041, 0x30FF)))
ARABIC = "".join(map(chr, range(0x0600, 0x0700)))

# Letters worth having for the names that players type.
LETTERS = {"Arabic": ARABIC, "Japanese": KANA}


def match_line_height(font, main):
    """A line must be as high in every script, since labels have fixed boxes."""
    ascent, descent = main["hhea"].ascent, main["hhea"].descent
    font["hhea"].ascent = font["OS/2"].sTypoAscender = font["OS/2"].usWinAscent = ascent
    font["hhea"].descent = font["OS/2"].sTypoDescender = descent
    font["OS/2"].usWinDescent = -descent
    font["hhea"].lineGap = font["OS/2"].sTypoLineGap = 0


def main(sources):
    main_font = TTFont(DATA / "fonts/Nunito-ExtraBold.ttf")
    for row in json.loads((DATA / "tables/languages.json").read_text("utf-8")):
        if "font" not in row:
            continue
        language, family = row["name"], row["font"].removesuffix("-ExtraBold")
        font = TTFont(next(Path(sources).rglob(f"{family}*ExtraBold.ttf")), recalcTimestamp=False)
        texts = "".join(file.read_text("utf-8") for file in (DATA / "text").glob(f"{language}.json"))
        subsetter = subset.Subsetter(subset.Options(hinting=False, name_IDs=["*"]))
        subsetter.populate(text=texts + row["ownName"] + row["greeting"] + LETTERS.get(language, ""))
        subsetter.subset(font)
        match_line_height(font, main_font)
        font.save(DATA / f"fonts/{family}-ExtraBold.ttf")


if __name__ == "__main__":
    sys.exit(main(sys.argv[1]) if len(sys.argv) == 2 else __doc__)
