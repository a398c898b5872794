#!/usr/bin/env bash
# Installs what is missing, checks the formatting and the line length, and runs every test. Arguments go to "dotnet test", as in --filter Renderer;
# --long runs the long forms of the soak, network and file tests in place of their short ones.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/prepare.sh"
cd "$root"

args=()
for arg in "$@"; do
    if [[ $arg == --long ]]; then export UNDERVAULT_LONG=1; else args+=("$arg"); fi
done

install_missing "${game_packages[@]}" "${display_packages[@]}" xdotool
failed=0
tools/line-length.sh || failed=1
quietly dotnet build

# One project after another: the real windows of the desktop tests run by the wall clock, and a machine shared with the
# game's tests can leave them too little of it.
for project in tests/*.Tests/*.csproj; do
    dotnet test --no-build "$project" "${args[@]}" || failed=1
done
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || failed=1
exit $failed
