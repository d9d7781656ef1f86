#!/usr/bin/python3
"""Makes the small font that draws the opponents' names in Chinese characters, hiragana and Hangul.

Run it after changing the names. It needs Debian's fonttools and fonts-noto-cjk. The engine reads TrueType outlines only,
so the source's cubic curves are turned into quadratic ones.
"""
from pathlib import Path

from fontTools.fontBuilder import FontBuilder
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTCollection

ROOT = Path(__file__).resolve().parent.parent
NAMES = ROOT / "src/app/economy/ranking/OpponentNames.cs"
OUTPUT = ROOT / "src/content/fonts/CellwatchNames_700Bold.ttf"
SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
FIRST_ASIAN_LETTER = 0x2E80

source = next(font for font in TTCollection(SOURCE) if font["name"].getDebugName(1) == "Noto Sans CJK SC")
source_names, source_glyphs = source.getBestCmap(), source.getGlyphSet()
letters = sorted({ord(letter) for letter in NAMES.read_text(encoding="utf-8") if ord(letter) >= FIRST_ASIAN_LETTER})
order = [".notdef"] + [source_names[letter] for letter in letters]


def quadratic(name):
    pen = TTGlyphPen(None)
    source_glyphs[name].draw(Cu2QuPen(pen, max_err=2, reverse_direction=True))
    return pen.glyph()


font = FontBuilder(source["head"].unitsPerEm, isTTF=True)
font.updateHead(created=source["head"].created, modified=source["head"].modified)
font.setupGlyphOrder(order)
font.setupCharacterMap({letter: source_names[letter] for letter in letters})
font.setupGlyf({name: quadratic(name) for name in order})
font.setupHorizontalMetrics({name: source["hmtx"][name] for name in order})
font.setupHorizontalHeader(ascent=source["hhea"].ascent, descent=source["hhea"].descent)
font.setupNameTable({
    "familyName": "Cellwatch Names",
    "styleName": "Bold",
    "copyright": source["name"].getDebugName(0),
    "licenseDescription": source["name"].getDebugName(13),
})
font.setupOS2()
font.setupPost(keepGlyphNames=False)
font.font.recalcTimestamp = False
font.save(OUTPUT)
print(f"{OUTPUT.name}: {len(letters)} letters")
