"""What every family of pictures shares: the palette, colour mixing, SVG elements and file writing."""

from pathlib import Path

ART = Path(__file__).resolve().parents[3] / "content" / "art"

INK = "#3B2A2F"
SEA, SHALLOWS, SAND = "#3E9BCB", "#7FD0DE", "#F0DCA4"
GRASS, GRASS_SHADE, PATH = "#8CC860", "#5FA04E", "#D9B77E"
PANEL, PANEL_EDGE, TRIM = "#2B3557", "#1B2138", "#E9B949"
PARCHMENT, WOOD = "#F8EDD2", "#9A6238"
GO, NEUTRAL, DANGER = "#4FAE5A", "#4A86D8", "#D9534A"
FOOD, MATERIALS, GOLD, TECHNOLOGY = "#E8804A", "#B07D4F", "#F4C542", "#6FA8F5"


def mix(first, second, amount):
    """The colour `amount` of the way from `first` to `second`."""
    channels = ((int(first[i:i + 2], 16), int(second[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * amount):02X}" for a, b in channels)


def shade(colour, amount=0.25):
    """Shadows lean to violet, which keeps them from looking dirty."""
    return mix(colour, "#3A2858", amount)


def light(colour, amount=0.35):
    return mix(colour, "#FFFBE6", amount)


def num(value, decimals=1):
    return f"{round(value, decimals) + 0:g}"


def tag(name, *children, **attributes):
    """One element. Underscores in attribute names become hyphens; None leaves an attribute out."""
    text = "".join(
        f' {key.replace("_", "-")}="{num(value, 2) if isinstance(value, float) else value}"'
        for key, value in attributes.items() if value is not None)
    return f"<{name}{text}>{''.join(children)}</{name}>" if children else f"<{name}{text}/>"


def write(name, width, height, body, pivot=None, grid=None, world=None):
    """Writes content/art/<name>.svg. See docs/art.md for pivot, grid and world."""
    def numbers(values):
        return values and " ".join(num(value, 2) for value in values)

    file = ART / f"{name}.svg"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(tag(
        "svg", body, xmlns="http://www.w3.org/2000/svg", width=width, height=height, viewBox=f"0 0 {width} {height}",
        data_pivot=numbers(pivot), data_grid=numbers(grid), data_world=numbers(world),
        stroke_linejoin="round", stroke_linecap="round") + "\n", encoding="utf-8", newline="\n")
