"""Renders content/audio: `python3 tools/audio [word ...]` renders the clips whose path holds one of the words, or all."""

import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

import effects
import music
from notation import read_blocks

HERE = Path(__file__).resolve().parent
AUDIO = HERE.parents[1] / "content" / "audio"


def jobs():
    for score in sorted(HERE.glob("scores/*.txt")):
        yield music.render, score, f"music/{score.stem}.ogg"
    for sounds in sorted(HERE.glob("sounds/*.txt")):
        for block in read_blocks(sounds)[1:]:
            yield effects.render, block, f"{sounds.stem}/{block.heading[0]}.ogg"


def main(words):
    with ProcessPoolExecutor(max_workers=4) as pool:
        running = {
            name: pool.submit(render, source, AUDIO / name)
            for render, source, name in jobs() if not words or any(word in name for word in words)
        }
        for name, job in running.items():
            job.result()
            print(name)


if __name__ == "__main__":
    main(sys.argv[1:])
