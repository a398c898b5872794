#!/usr/bin/env bash
# Measures the game in play, on a virtual display with software GL, and prints one "name: value unit" line for each figure.
# Arguments choose some of the measures: walk, wayback, firefight, startup, menu.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/prepare.sh"

install_missing "${game_packages[@]}" "${display_packages[@]}"
publish src/Desktop
publish benchmarks
SDL_AUDIO_DRIVER=dummy xvfb-run -a -s "-screen 0 1280x720x24" \
    "$root/artifacts/play/benchmarks/Undervault.Benchmarks" "$root/artifacts/play/Desktop/undervault" "$@"
